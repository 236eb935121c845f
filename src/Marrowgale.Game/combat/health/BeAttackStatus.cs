namespace Marrowgale.Game;

/// <summary>The phases of a hit flash.</summary>
public enum BeAttackStatus
{
    Non,

    /// <summary>Rising.</summary>
    BeAttack1,

    /// <summary>Falling.</summary>
    BeAttack2,
    BeAttackFinish,
}
