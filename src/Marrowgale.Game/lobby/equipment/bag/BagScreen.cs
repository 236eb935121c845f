namespace Marrowgale.Game;

/// <summary>A screen with the <see cref="Bag"/> on it. Each decides what is listed and what a tap on a piece does.</summary>
public abstract class BagScreen : UIScreen
{
    public required Bag Bag;

    /// <summary>The tab shown; <see cref="EquipType.Non"/> for all kinds.</summary>
    public EquipType curChooseType { get; private set; }

    protected static EquipManager Equipment => GameInfo.Instance.equipManager;

    public override void show()
    {
        base.show();
        showAll();
    }

    public void showAll() => showEquipsByType(EquipType.Non);

    // The tabs of weapons (wu qi), armour (fang ju), trinkets (shou shi) and rings (jie zhi).
    public void clickWuqi() => showEquipsByType(EquipType.WuQi);

    public void clickFangju() => showEquipsByType(EquipType.FangJu);

    public void clickShoushi() => showEquipsByType(EquipType.ShouShi);

    public void clickJiezhi() => showEquipsByType(EquipType.JieZhi);

    /// <summary>Every player record brings new objects for the same pieces, so only their numbers can be compared.</summary>
    protected static bool IsSame(EquipBase? a, EquipBase? b) =>
        a is not null && a.serialNumber == b?.serialNumber;

    /// <summary>The piece as the account has it now; null if it is gone.</summary>
    protected static EquipBase? Owned(EquipBase? piece) =>
        piece is null ? null : Equipment.getEquipBySerialNumber(piece.serialNumber);

    protected abstract void Tapped(EquipBase piece);

    protected virtual bool Lists(EquipBase piece) => true;

    protected virtual void Mark(EquipGrid cell, EquipBase piece) { }

    /// <summary>Draws everything anew from the account.</summary>
    protected abstract void Refresh();

    /// <summary>Tells the player that a request was turned down here, or failed on its way.</summary>
    protected static void RequestFailed() => Server.ToastFailure();

    /// <summary>If only the reply was lost, the screen shows pieces as they no longer are, and would be refused for ever.</summary>
    protected Redraw RedrawWhenSound => new(this, Refresh);

    /// <summary>Fills the tab shown from the account, keeping its place in the list.</summary>
    protected void RedrawBag()
    {
        bool all = curChooseType == EquipType.Non;
        Bag.showEquips(
            (all ? Equipment.list : Equipment.getEquipByType(curChooseType)).FindAll(Lists),
            all ? Equipment.drawingList : Equipment.getDrawingByType(curChooseType)
        );
    }

    /// <summary>Makes a cell's tap callback that ignores a tap on an empty cell.</summary>
    protected static Action<EquipBase?> IfFilled(Action<EquipBase> tap) =>
        piece =>
        {
            if (piece is not null)
                tap(piece);
        };

    protected override void Started()
    {
        Bag.Tapped = IfFilled(Tapped);
        Bag.Mark = Mark;
        Action[] tabs = [showAll, clickWuqi, clickFangju, clickShoushi, clickJiezhi];
        foreach (var (button, click) in Bag.btnList.Zip(tabs))
            button.OnClick(click);
        base.Started();
    }

    void showEquipsByType(EquipType type)
    {
        curChooseType = type;
        Bag.updateNavigation((int)type);
        RedrawBag();
    }
}
