namespace Marrowgale.Game;

/// <summary>The talent tab: every talent level on one path that climbs from the bottom, bought in order.</summary>
public sealed class TalentUI : UIScreen
{
    /// <summary>From one cell to the next: the window onto the path holds four cells whole when it rests at the bottom.</summary>
    public const float Pitch = 165;
    const float Headroom = 220;

    public required Template talentGridTemplate;
    public required Node gridContent;
    public required Node scrollContent;
    public required ContentSizeFitterExtend contentSizeFitterExtend;
    public required ScrollView scrollRect;
    public required Text nameText;
    public required Text descText;
    public required Text priceText;
    public required Button buyBtn;
    public Button? quickBtn;
    public required List<Picture> iconLockSpList;
    public required List<Picture> iconUnlockSpList;

    /// <summary>The price with too little gold, with enough, and of a locked row.</summary>
    public required List<Color> btnTextColorList;
    public required Image icon;
    public required Image iconbg;

    /// <summary>Not owned, then owned.</summary>
    public required List<Picture> iconbgSpList;
    public required Image alreadyBuyIcon;
    public required TalentConfirmUI talentConfirmUI;
    public required TalentTotalPropertyUI talentTotalPropertyUI;

    /// <summary>The cells, in the table's order.</summary>
    public readonly List<TalentGrid> gridList = [];

    public static TalentUI instance => Sole<TalentUI>.Required;

    /// <summary>The chosen row; there is one from the first opening on.</summary>
    public TalentInfo info { get; private set; } = null!;

    static TalentManager Talents => GameInfo.Instance.talentManager;

    public void setChoosed(TalentGrid grid)
    {
        info = grid.info;
        bool owned = Talents.isOwnTalent(info.id, info.level);
        bool buyable = Talents.canByTalent(info.id, info.level);
        buyBtn.Node.Active = !owned;
        buyBtn.Interactable = buyable;
        alreadyBuyIcon.Node.Active = owned;
        icon.Picture = (owned ? iconUnlockSpList : iconLockSpList)[(int)info.id - 1];
        iconbg.Picture = iconbgSpList[owned ? 1 : 0];
        int affordable = GameInfo.Instance.hasGold(info.price) ? 1 : 0;
        priceText.Color = btnTextColorList[buyable ? affordable : 2];
        (nameText.Value, descText.Value, priceText.Value) = (info.name, info.desc, info.price.Text());
        Log.Debug(" talent ui setChoosed  ");
        foreach (var cell in gridList)
            cell.setChoosed(cell == grid);
    }

    public void clickBuy()
    {
        if (GameInfo.Instance.hasGold(info.price))
            talentConfirmUI.show();
        else
            Events.Raise(GameEvent.OpenGoldTipUI);
    }

    public void buy() => Server.Instance.buyTalent(info.id, info.level, redraw: new(this, RedrawPath));

    public void clickTotal() => talentTotalPropertyUI.show();

    public void buyTalent() { }

    public void quickBuy() { }

    protected override void Started()
    {
        Sole<TalentUI>.Publish(this);
        base.Started();
        TalentData.Instance.init();
        contentSizeFitterExtend.setRectTransformDimensionsChangeCb(refreshScrollSizeAndContentPos);
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenTalentUI, open);
        Hear(GameEvent.CloseTalentUI, close);
        Hear(GameEvent.BuyTalentSuccess, updateShow);
    }

    void open(object? _)
    {
        show();
        init();
        if (TutorialMaskUI.instance.status == TutorialMaskUIStatus.TalentStep0)
            DelayToInvoke.Instance.Delay(ContinueTutorial, 0.1f);
    }

    void close(object? _)
    {
        hide();
        talentTotalPropertyUI.hide();
        talentConfirmUI.hide();
    }

    void ContinueTutorial()
    {
        var overlay = TutorialMaskUI.instance;
        // A player who has left the tab meanwhile is walked on at the next visit.
        if (!IsRunning || overlay.status != TutorialMaskUIStatus.TalentStep0)
            return;
        scrollRect.CenterOn(gridList[0]);
        overlay.show();
        overlay.showTalentStep1(gridList[0].Node.Position, buyBtn.Node.Position, buyBtn.Node.Position);
    }

    void init()
    {
        Log.Debug($"talentUI   {gridList.Count}");
        foreach (var grid in gridList)
            grid.Node.Destroy();
        gridList.Clear();

        foreach (var row in TalentConfig.list)
        {
            var grid = talentGridTemplate
                .Create<TalentGrid>(gridContent)
                .At(0, (gridList.Count + 0.5f) * Pitch);
            grid.init(row, this);
            grid.setNextGrid(null);
            gridList.LastOrDefault()?.setNextGrid(grid);
            gridList.Add(grid);
        }
        gridContent.Size = gridContent.Size with { Y = gridList.Count * Pitch };
        updateDefaultChoose();
    }

    void updateShow(object? _)
    {
        foreach (var (grid, row) in gridList.Zip(TalentConfig.list))
            grid.init(row, this);
        if (updateDefaultChoose() is { } chosen)
            scrollRect.CenterOn(chosen);

        // Its question was about the row that was chosen before.
        talentConfirmUI.hide();
    }

    /// <summary>If only the reply was lost, the row is owned by now and would be refused for ever.</summary>
    void RedrawPath() => updateShow(null);

    /// <summary>Chooses the first cell that can be bought, or else the last, and returns it.</summary>
    TalentGrid? updateDefaultChoose()
    {
        var chosen =
            gridList.Find(grid => Talents.canByTalent(grid.info.id, grid.info.level))
            ?? gridList.LastOrDefault();
        if (chosen is not null)
            setChoosed(chosen);
        return chosen;
    }

    void refreshScrollSizeAndContentPos()
    {
        scrollContent.Sized(gridContent.Size.X, gridContent.Size.Y + Headroom);
        gridContent.At(gridContent.LocalPosition.X, -scrollContent.Size.Y);
        scrollRect.NormalizedPosition = Vector2.Zero;
    }
}
