/*
 * Collects the gold, equipment and drawings found in a run, in memory only. The add methods fill
 * it, and clear empties the same list objects, so whoever holds a list sees it emptied too.
 */
namespace Marrowgale.Game;

/// <summary>A ledger of a run's finds, emptied when a run is built.</summary>
public sealed class PlayerInGameDataManager
{
    public int gold;
    public readonly List<EquipBase> equipList = [];
    public readonly List<EquipDrawing> drawingList = [];

    public void clear()
    {
        gold = 0;
        equipList.Clear();
        drawingList.Clear();
    }

    public void addGold(int value) => gold += value;

    public void addEquip(EquipId id, EquipQuality quality) =>
        equipList.Add(EquipBase.ForDisplay(id, quality));

    public void addDrawing(EquipType type, int amount) => EquipDrawing.AddTo(drawingList, type, amount);
}
