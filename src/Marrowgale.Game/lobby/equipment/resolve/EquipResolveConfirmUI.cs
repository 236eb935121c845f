namespace Marrowgale.Game;

/// <summary>Asks once more before a piece is broken down.</summary>
public sealed class EquipResolveConfirmUI : UIScreen
{
    public required EquipGrid grid;
    public EquipResolveUI equipResolveUI = null!;

    public void show(EquipBase equip)
    {
        grid.setEquip(equip);
        show();
    }

    public void clickConfirm()
    {
        equipResolveUI.resolve();
        hide();
    }

    public void back() => hide();
}
