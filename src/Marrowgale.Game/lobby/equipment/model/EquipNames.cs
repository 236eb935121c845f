namespace Marrowgale.Game;

/// <summary>What the player reads for kinds and qualities.</summary>
public static class EquipNames
{
    static readonly string[] kinds = ["Gear", "Weapon", "Armour", "Trinket", "Ring"];
    static readonly string[] qualities = ["", "Common", "Fine", "Excellent", "Epic", "Legendary"];

    /// <summary>Such as "Epic Ring". A quality or kind that a reply made up has no word.</summary>
    public static string Of(EquipBase piece) =>
        $"{qualities.ElementAtOrDefault((int)piece.quality)} {kinds.ElementAtOrDefault((int)piece.type)}".Trim();
}
