namespace Marrowgale.Game;

/// <summary>What a node is to those who touch it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Monster = "Monster";
    public const string MapItem = "MapItem";
    public const string Wall = "Wall";
    public const string PickItem = "PickItem";
    public const string Exp = "exp";
}
