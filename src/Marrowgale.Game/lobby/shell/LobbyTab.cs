namespace Marrowgale.Game;

/// <summary>The tabs' numbers, from left to right, as <see cref="GameEvent.OpenMainUIChildUI"/> carries them.</summary>
public static class LobbyTab
{
    public const int Codex = 0;
    public const int Equipment = 1;
    public const int Stages = 2;
    public const int Talents = 3;
    public const int Store = 4;
}
