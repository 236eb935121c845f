/*
 * Collects picks in three fixed slots and turns them into one request to the server. Taps in the
 * bag add a pick and taps on a socket remove it; both end in PicksChanged, which redraws sockets,
 * price and marks. Confirming opens a dialog that calls compound or compoundAfterAd, and the
 * outcome comes back later as a game event.
 */
namespace Marrowgale.Game;

/// <summary>Picks three pieces of one kind and quality, to be made into one of the next quality.</summary>
public sealed class EquipCompoundUI : ForgeScreen
{
    /// <summary>One cell for each pick.</summary>
    public required List<EquipGrid> equipGridList;
    public required EquipCompoundConfirmUI equipCompoundConfirmUI;
    public required EquipCompoundSuccessUI equipCompoundSuccessUI;
    public required EquipCompoundFailUI equipCompoundFailUI;
    public required EquipResolveUI equipResolveUI;

    /// <summary>The first is the main piece, which sets the price.</summary>
    readonly EquipBase?[] equips = new EquipBase?[3];
    /// <summary>
    /// Set by Send and cleared by TakeAnswer or Refused; while it is set, CanSend is false and no
    /// second request goes out.
    /// </summary>
    bool awaitsAnswer;

    public bool HasAllPicks => Array.IndexOf(equips, null) < 0;

    public bool CanSend => HasAllPicks && !awaitsAnswer;
    /// <summary>
    /// Only the main piece counts here: without one, or without its row, this is false whatever the
    /// other slots hold.
    /// </summary>
    public bool IsAffordable => equips[0]?.Info is { } row && HasGoldFor(row) && HasDrawingsFor(row);

    public void addEquip(EquipBase equip)
    {
        // Removing a pick leaves a gap that the next one fills. After the first of three is
        // removed, the next piece tapped becomes the main piece.
        int free = Array.IndexOf(equips, null);
        if (free < 0 || Equipment.isMaxQuality(equip) || !Matches(equip) || PickOf(equip) >= 0)
            return;
        equips[free] = equip;
        PicksChanged();
    }

    public void removeEquip(EquipBase equip)
    {
        if (PickOf(equip) is >= 0 and var pick)
            equips[pick] = null;
        PicksChanged();
    }

    public override void resetEquips()
    {
        Array.Clear(equips);
        PicksChanged();
    }

    /// <summary>
    /// Opens even with picks missing, as the dialog itself says what is lacking and disables its
    /// buttons.
    /// </summary>
    public override void clickConfirm() => equipCompoundConfirmUI.show();

    public override void clickResolve() => SwitchTo(equipResolveUI);

    public void compound() => Send(Equipment.upQuality);

    public void compoundAfterAd() => Send(Equipment.upQualityAfterAd);

    public void success(object? o)
    {
        // Comes before the lobby check, so that the flag and the picks are cleared even when no
        // dialog is shown.
        TakeAnswer();
        if (!StartUI.LobbyIsShown)
            return;
        equipCompoundSuccessUI.show();
        equipCompoundSuccessUI.init(Equipment.getEquipBySerialNumber(((Equip)o!).serialNumber));
    }

    public void fail(object? o)
    {
        var result = (EquipUpQualityResult)o!;
        TakeAnswer();
        if (!StartUI.LobbyIsShown)
            return;
        equipCompoundFailUI.show();
        equipCompoundFailUI.init(result.gold, result.type, result.drawing);
    }

    protected override void Tapped(EquipBase piece) => addEquip(piece);

    protected override void Mark(EquipGrid cell, EquipBase piece)
    {
        if (Matches(piece))
            cell.setChoosed(PickOf(piece) >= 0);
        else
            cell.setCanChoose(false);
    }

    protected override void showCurEquip()
    {
        foreach (var (cell, pick) in equipGridList.Zip(equips))
            ShowPick(cell, pick);
        // With the main slot empty the row is null, and the amounts go blank even if other slots
        // are filled.
        var row = equips[0]?.Info;
        ShowAmounts(row?.upQualityCostEquipGoldAmount, row?.upQualityCostEquipDrawingAmount, row?.type);
        if (row is null)
            return;
        goldText.Color = PriceColor(HasGoldFor(row));
        drawingText.Color = PriceColor(HasDrawingsFor(row));
    }

    protected override void Refresh()
    {
        // Renewed before anything is drawn, since Mark and showCurEquip read the picks. A piece
        // that is gone leaves its slot empty.
        for (int pick = 0; pick < equips.Length; pick++)
            equips[pick] = Owned(equips[pick]);
        RedrawBag();
        showCurEquip();
    }

    protected override void Started()
    {
        foreach (var cell in equipGridList)
            cell.setClickCb(IfFilled(removeEquip));
        base.Started();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.EquipUpQualitySuccess, success);
        Hear(GameEvent.EquipUpQualityFail, fail);
        Hear(GameEvent.CloseEquipCompoundUI, forceClose);
    }

    static bool HasGoldFor(EquipInfo row) => GameInfo.Instance.hasGold(row.upQualityCostEquipGoldAmount);

    /// <summary>
    /// No stack of that type counts as 0 drawings.
    /// </summary>
    static bool HasDrawingsFor(EquipInfo row) =>
        (Equipment.getEquipDrawing(row.type)?.total ?? 0) >= row.upQualityCostEquipDrawingAmount;

    static Color PriceColor(bool affordable) => Color.Named(affordable ? "white" : "red4");

    bool Matches(EquipBase piece)
    {
        // Empty slots are skipped, so with nothing picked every piece matches.
        foreach (var pick in equips)
        {
            if (pick is not null && (pick.type != piece.type || pick.quality != piece.quality))
                return false;
        }
        return true;
    }

    int PickOf(EquipBase piece)
    {
        // Runs down to -1, which means that the piece is not picked.
        int pick = equips.Length - 1;
        while (pick >= 0 && !IsSame(equips[pick], piece))
            pick--;
        return pick;
    }

    void Send(Action<EquipBase, EquipBase, EquipBase, Action?, Redraw?> request)
    {
        if (!CanSend)
            return;
        // Must be set before the call: a request refused by the local checks runs Refused at once,
        // and setting the flag afterwards would leave it on for good.
        awaitsAnswer = true;
        request(equips[0]!, equips[1]!, equips[2]!, Refused, RedrawWhenSound);
    }

    void Refused()
    {
        awaitsAnswer = false;
        RequestFailed();
    }

    void TakeAnswer()
    {
        awaitsAnswer = false;
        RedrawBag();
        // Comes last, so that the marks are updated on the newly filled bag.
        resetEquips();
    }
}
