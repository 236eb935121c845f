namespace Marrowgale.Game;

/// <summary>What the player reads for kinds and qualities.</summary>
public static class EquipNames
{
    static readonly string[] kinds = ["Gear", "Weapon", "Armour", "Trinket", "Ring"];
    static readonly string[] qualities = ["", "Common", "Fine", "Excellent", "Epic", "Legendary"];

    /// <summary>Such as "Epic Ring".</summary>
    public static string Of(EquipBase piece) => $"{qualities[(int)piece.quality]} {kinds[(int)piece.type]}";
}
