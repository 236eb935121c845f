/*
 * Holds one chosen piece and takes it through being broken down. A tap in the bag or on the socket
 * ends in Choose, which sets choosedEquip and then reports the change through PicksChanged. From
 * there clickConfirm opens the confirmation dialog, the dialog calls resolve, and the
 * EquipReolveSuccess event brings the result to success.
 */
namespace Marrowgale.Game;

/// <summary>Picks one piece, to be broken down into gold and drawings.</summary>
public sealed class EquipResolveUI : ForgeScreen
{
    public required EquipGrid equipGrid;
    public required EquipResolveConfirmUI equipResolveConfirmUI;
    public required EquipResolveSuccessUI equipResolveSuccessUI;
    public EquipCompoundUI equipCompoundUI = null!;

    /// <summary>
    /// Null while the socket is empty. EquipManager.init replaces the piece objects, so Refresh
    /// passes this one through Owned before it is chosen again.
    /// </summary>
    EquipBase? choosedEquip;

    public void addEquip(EquipBase equip) => Choose(equip);

    /// <summary>
    /// The argument is ignored, as there is only one socket to empty; it is there to fit the
    /// socket's click callback.
    /// </summary>
    public void removeEquip(EquipBase? _) => Choose(null);

    public override void resetEquips() => Choose(null);

    public void testAdd()
    {
        showAll();
        showCurEquip();
    }

    public override void clickConfirm()
    {
        if (choosedEquip is not null)
            equipResolveConfirmUI.show(choosedEquip);
    }

    public override void clickCompound() => SwitchTo(equipCompoundUI);

    public void resolve()
    {
        // Asked again here because the choice can change while the dialog is open; with none left,
        // no request goes out.
        if (choosedEquip is not null)
            Equipment.resolve(choosedEquip, RequestFailed, RedrawWhenSound);
    }

    public void success(object? o)
    {
        var result = (EquipResolveResult)o!;
        RedrawBag();
        if (StartUI.LobbyIsShown)
        {
            equipResolveSuccessUI.show();
            equipResolveSuccessUI.init(result.gold, result.type, result.drawing);
        }
        // Drops the piece that is now gone, so that another confirm finds nothing chosen.
        resetEquips();
    }

    protected override void Tapped(EquipBase piece) => addEquip(piece);

    protected override void Mark(EquipGrid cell, EquipBase piece) =>
        cell.setChoosed(IsSame(piece, choosedEquip));

    protected override void showCurEquip()
    {
        ShowPick(equipGrid, choosedEquip);
        var row = choosedEquip?.Info;
        // With nothing chosen the row is null, and so are all three arguments.
        ShowAmounts(row?.resolveGold, row?.resolveDrawing, row?.type);
    }

    protected override void Refresh()
    {
        RedrawBag();
        Choose(Owned(choosedEquip));
    }

    protected override void Started()
    {
        equipGrid.setClickCb(removeEquip);
        base.Started();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.EquipReolveSuccess, success);
        Hear(GameEvent.CloseEquipReolveUI, forceClose);
    }

    void Choose(EquipBase? piece)
    {
        choosedEquip = piece;
        PicksChanged();
    }
}
