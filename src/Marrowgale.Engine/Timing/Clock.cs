namespace Marrowgale.Engine;

/// <summary>A world's time. It only moves when the host steps a frame.</summary>
sealed class Clock
{
    /// <summary>Frame lengths are floats, so their sums miss a round time by about this much.</summary>
    public const double Tolerance = 1e-5;

    double physicsOwed;

    public double Now { get; private set; }
    public float FrameLength { get; private set; }
    public int Frame { get; private set; }

    /// <summary>The length of the fixed step that is running, or 0 outside one.</summary>
    public float StepLength { get; set; }

    /// <summary>When the running step was due.</summary>
    public double StepStart { get; set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        FrameLength = seconds;
        Now += seconds;
        physicsOwed += seconds;
    }

    public bool TakePhysicsStep(out float age)
    {
        bool due = physicsOwed + Tolerance >= Time.PhysicsDelta;
        if (due)
            physicsOwed -= Time.PhysicsDelta;
        age = (float)physicsOwed;
        return due;
    }
}
