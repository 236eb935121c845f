namespace Marrowgale.Game;

/// <summary>Lets a <see cref="PrizeList"/> show a run's loot.</summary>
static class LootCells
{
    /// <summary>Adds a cell for the gold, then the award's pieces and its drawings.</summary>
    public static void ShowLoot(this PrizeList prizes, int gold, MonsterAward award)
    {
        prizes.showGold(gold);
        foreach (var piece in award.equipList)
            prizes.showEquip(piece.id, piece.quality, piece.level);
        foreach (var drawings in award.drawingList)
            prizes.showDrawing(drawings.type, drawings.amount);
    }
}
