namespace Marrowgale.Game;

/// <summary>A hero's animated figure.</summary>
public sealed class HeroUIChooseGrid : Component
{
    public required RigRenderer anim;
}
