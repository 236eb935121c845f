namespace Marrowgale.Engine;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,

    /// <summary>Quadratic, slow at first.</summary>
    In,

    /// <summary>Quadratic, slow at the end.</summary>
    Out,

    /// <summary>Quadratic at both ends.</summary>
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Holds, then jumps at the end.</summary>
    Step,
}
