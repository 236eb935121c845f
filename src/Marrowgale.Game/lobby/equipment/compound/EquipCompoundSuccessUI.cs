namespace Marrowgale.Game;

/// <summary>Shows the piece that a compound has made.</summary>
public sealed class EquipCompoundSuccessUI : UIScreen
{
    public required EquipGrid grid;
    public required Text nameText;

    public void init(EquipBase? equip)
    {
        grid.setEquip(equip);
        nameText.Value = equip is null ? "" : EquipNames.Of(equip);
    }

    public void click() => hide();
}
