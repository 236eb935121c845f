namespace Marrowgale.Game;

/// <summary>How far the walk to the first talent has come.</summary>
public enum TutorialMaskUIStatus
{
    Non,

    /// <summary>At the talent tab.</summary>
    TalentStep0,

    /// <summary>At the first talent.</summary>
    TalentStep1,

    /// <summary>At the buy button.</summary>
    TalentStep2,
}
