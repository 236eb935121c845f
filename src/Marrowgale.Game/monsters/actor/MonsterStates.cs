namespace Marrowgale.Game;

/// <summary>The animation states of monsters, each a clip of their rigs.</summary>
public static class MonsterStates
{
    public const string Walk = "walk";
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Attack = "attack";
    public const string WindUp = "summon";
    public const string RaiseFists = "summon1_1";
    public const string HoldFists = "summon1_2";

    /// <summary>Shunyi: to move in an instant.</summary>
    public const string Blink = "shunyi";
}
