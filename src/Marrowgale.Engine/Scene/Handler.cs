namespace Marrowgale.Engine;

/// <summary>The handlers of <see cref="Component"/> that take no argument, under their method names.</summary>
enum Handler
{
    PhysicsStep,
    Frame,
    LateFrame,
    SuspensionChanged,
    Created,
    Started,
    SizeChanged,
    Destroyed,
}
