namespace Marrowgale.Game;

/// <summary>
/// The player's equipment as the server last told it. In play nothing here changes a piece: a request goes out,
/// and its reply rebuilds everything through <see cref="init"/>.
/// </summary>
public sealed partial class EquipManager : IBonusSource
{
    /// <summary>Every owned piece, worn or not.</summary>
    public readonly List<EquipBase> list = [];
    public readonly List<EquipDrawing> drawingList = [];

    /// <summary>The six slots; an empty one holds null.</summary>
    public readonly List<EquipBase?> curEquipList = [.. new EquipBase?[EquipSlots.Types.Count]];

    /// <summary>Takes over a player record's lists. An absent one leaves its half as it was.</summary>
    public void init(List<Equip>? equips, List<Drawing>? drawings)
    {
        if (equips is not null)
        {
            list.Clear();
            clearCurEquipList();
            foreach (var equip in equips)
                Own(new(equip.id, equip.quality, equip.level, equip.index, equip.serialNumber));
        }
        if (drawings is not null)
        {
            drawingList.Clear();
            foreach (var drawing in drawings)
                drawingList.Add(new(drawing.type, drawing.amount));
        }
    }

    /// <summary>Appends what the local save held.</summary>
    public void initLoad(List<EquipBase> list, List<EquipDrawing> drawingList)
    {
        list.ForEach(Own);
        this.drawingList.AddRange(drawingList);
    }

    public void clearCurEquipList()
    {
        for (int slot = 0; slot < curEquipList.Count; slot++)
            curEquipList[slot] = null;
    }

    public List<EquipBase> getEquipByType(EquipType type) => list.FindAll(equip => equip.type == type);

    public List<EquipDrawing> getDrawingByType(EquipType type) =>
        drawingList.FindAll(stack => stack.type == type);

    public EquipBase? getEquipBySerialNumber(int serialNumber) =>
        list.Find(equip => equip.serialNumber == serialNumber);

    public void add(EquipId id, EquipQuality quality, int level) =>
        Own(EquipBase.ForDisplay(id, quality, level));

    public void sub(EquipBase equip) => remove(equip);

    public void remove(EquipBase equip) => list.Remove(equip);

    public bool has(EquipBase equip) => list.Contains(equip);

    public bool sameType(EquipBase a, EquipBase b) => a.type == b.type;

    public bool isNotSameEquip(EquipBase a, EquipBase b) => a != b;

    public bool isMaxQuality(EquipBase equip) => equip.quality == EquipQuality.ChuanShuo;

    public void addEquipDrawing(EquipType type, int amount) => EquipDrawing.AddTo(drawingList, type, amount);

    public void subEquipDrawing(EquipType type, int amount)
    {
        if (hasEquipDrawing(type, amount))
            getEquipDrawing(type)!.sub(amount);
    }

    public bool hasEquipDrawing(EquipType type, int amount) => getEquipDrawing(type)?.has(amount) ?? false;

    public EquipDrawing? getEquipDrawing(EquipType type) => drawingList.Find(stack => stack.type == type);

    /// <summary>Gives the hero the buffs of the worn pieces, as a run starts.</summary>
    public void addBuff(BuffManager buffManager)
    {
        foreach (var worn in curEquipList)
        {
            if (worn?.Info is { buffId: not BuffId.Non } row)
                buffManager.add(row.buffId);
        }
    }

    float IBonusSource.Sum(Func<Bonuses, float> bonus)
    {
        float sum = 0;
        foreach (var worn in curEquipList)
        {
            if (worn?.Info is { } row)
                sum += bonus(row);
        }
        return sum;
    }

    void Own(EquipBase equip)
    {
        if (equip.Info is null)
        {
            Log.Warning($"Skipped a piece with no row: {equip.id}, {equip.quality}, level {equip.level}.");
            return;
        }
        list.Add(equip);
        if (equip.index >= 0 && equip.index < curEquipList.Count)
            curEquipList[equip.index] = equip;
        else if (equip.isUsing())
        {
            Log.Warning($"Skipped slot {equip.index}, which does not exist: {equip.id} stays in the bag.");
            equip.setIndex(EquipSlots.InBag);
        }
    }
}
