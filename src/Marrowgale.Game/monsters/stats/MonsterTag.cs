namespace Marrowgale.Game;

/// <summary>What kind of monster something is. The hero's damage bonuses go by these.</summary>
public enum MonsterTag
{
    Melee,
    Range,
    Fly,
    Floor,

    /// <summary>Any monster that is no boss.</summary>
    Puniness,
    Boss,
}
