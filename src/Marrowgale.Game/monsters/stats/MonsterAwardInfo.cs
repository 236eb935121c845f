namespace Marrowgale.Game;

/// <summary>One rule of a boss's loot.</summary>
public sealed class MonsterAwardInfo(
    MonsterAwardType type,
    float ratio,
    int amount,
    List<EquipId>? equipIdList = null,
    EquipQuality quality = default,
    List<EquipType>? drawingTypeList = null
)
{
    public MonsterAwardType type = type;

    /// <summary>So much gold or so many drawings. Equipment comes singly, whatever it says.</summary>
    public int amount = amount;

    /// <summary>The chance of equipment or drawings; gold is certain.</summary>
    public float ratio = ratio;
    public List<EquipId>? equipIdList = equipIdList;
    public EquipQuality quality = quality;
    public List<EquipType>? drawingTypeList = drawingTypeList;

    /// <summary>Adds whatever the rule yields this time.</summary>
    public void DrawInto(MonsterAward award)
    {
        if (type == MonsterAwardType.Gold)
        {
            award.addGold(amount);
            return;
        }
        if (Chance.Range(0f, 1f) > ratio || amount < 1)
            return;
        if (type == MonsterAwardType.Equip && equipIdList is [_, ..])
            award.addEquip(Chance.Pick(equipIdList), quality);
        else if (type == MonsterAwardType.Drawing && drawingTypeList is [_, ..])
            award.addDrawing(Chance.Pick(drawingTypeList), amount);
    }
}
