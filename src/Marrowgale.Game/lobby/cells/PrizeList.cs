namespace Marrowgale.Game;

/// <summary>Lists gold, diamonds, pieces and drawings as cells under its node, in the order in which they are added.</summary>
public sealed class PrizeList : Component
{
    public required Template equipGridTemplate,
        goldGridTemplate,
        diamondGridTemplate;

    public List<Node> gridList { get; } = [];

    public void clearAll()
    {
        foreach (var cell in gridList)
            cell.Destroy();
        gridList.Clear();
    }

    /// <summary>Adds nothing for an amount of 0.</summary>
    public void showGold(int amount)
    {
        if (amount > 0)
            createGoldGrid().init(amount);
    }

    /// <summary>Adds nothing for an amount of 0.</summary>
    public void ShowDiamond(int amount)
    {
        if (amount > 0)
            createDiamondGrid().init(amount);
    }

    public void showEquip(EquipId id, EquipQuality quality, int level = 1) =>
        createEquipGrid().setEquip(EquipBase.ForDisplay(id, quality, level));

    /// <param name="type"><see cref="EquipType.Non"/> for drawings whose kind is yet to be rolled.</param>
    public void showDrawing(EquipType type, int amount) =>
        createEquipGrid().setDrawing(new EquipDrawing(type, amount), type == EquipType.Non);

    public GoldGrid createGoldGrid() => Create<GoldGrid>(goldGridTemplate);

    public DiamondGrid createDiamondGrid() => Create<DiamondGrid>(diamondGridTemplate);

    public EquipGrid createEquipGrid() => Create<EquipGrid>(equipGridTemplate);

    T Create<T>(Template template)
        where T : Component
    {
        var cell = template.Create<T>(Node);
        gridList.Add(cell);
        return cell;
    }
}
