namespace Marrowgale.Engine;

/// <summary>The current world's time, in seconds. Nothing slows or stops it but the application's suspension.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    public static double Now => World.Current.Clock.Now;

    /// <summary>How many frames the world has run, the running one included.</summary>
    public static int Frame => World.Current.Clock.Frame;

    /// <summary>The length of the running frame.</summary>
    public static float FrameDelta => World.Current.Clock.FrameLength;

    /// <summary>
    /// Marks a fixed step that was due <paramref name="age"/> seconds ago. Nodes that move before the result is
    /// disposed of are drawn gliding to their new place over the step's <paramref name="length"/>.
    /// </summary>
    public static StepScope Stepping(float length, float age) => new(World.Current.Clock, length, age);
}
