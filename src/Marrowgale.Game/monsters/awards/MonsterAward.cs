/*
 * Gathers gold, equipment and drawings, and can take in another award, which is how several are
 * summed into one.
 */
namespace Marrowgale.Game;

/// <summary>The loot of one boss, or of a whole run.</summary>
public sealed class MonsterAward
{
    public List<AwardEquipInfo> equipList = [];
    public List<AwardDrawingInfo> drawingList = [];
    public int gold;

    public void addEquip(EquipId id, EquipQuality quality) => equipList.Add(new(id, quality, 1));

    /// <summary>
    /// Merges by type: adding 2 and then 3 of one type leaves a single entry of 5.
    /// </summary>
    public void addDrawing(EquipType type, int amount)
    {
        if (drawingList.Find(entry => entry.type == type) is { } known)
            known.amount += amount;
        else
            drawingList.Add(new(type, amount));
    }

    public void addGold(int amount) => gold += amount;

    public void Add(MonsterAward other)
    {
        addGold(other.gold);
        equipList.AddRange(other.equipList);
        // Goes through addDrawing so that types merge and the other award's entries are not
        // shared.
        foreach (var drawing in other.drawingList)
            addDrawing(drawing.type, drawing.amount);
    }
}
