/*
 * Shows one theme's stages as cells on a snaking path and keeps the account's chosen stage in step
 * with the tapped cell. Opening the map or switching theme runs init, which rebuilds the cells,
 * chooses the furthest open one and centres the view. When the grid's size changes,
 * refreshScrollContent resizes the scroll area and sets a flag, and LateFrame then places the path
 * pieces once. The enter button reads the choice from GameInfo, not from the cells.
 */
namespace Marrowgale.Game;

/// <summary>The stage map: a theme's stages on a winding path, any open one of which can be entered.</summary>
public sealed class ChooseLevelUI : UIScreen
{
    public const int Columns = 5;

    /// <summary>
    /// The most of the path that is seen at once: three rows whole, stars and all, with the path running on
    /// above and below but no scraps of the rows beyond. A shorter path stands in the middle of it.
    /// </summary>
    public const float ViewHeight = 400;

    const float Margin = 30;

    public required Node lineContent;
    public required Node gridContent;
    public required Template gridTemplate;
    public required Node scrollContent;
    public required ScrollView scrollRect;
    public required Text unlockTipsText;
    public required Text themeNameText;
    public required Text themeDescText;

    /// <summary>Names the stage that the button enters, which may lie in the theme that is not shown.</summary>
    public required Text EnterText;
    public required Text needEnergyText;
    public required Image themeIcon;
    public required List<Picture> themeSpList;
    public required ContentSizeFitterExtend contentSizeFitterExtend;

    /// <summary>The cells, in level order.</summary>
    public readonly List<ChooseLevelGrid> list = [];

    /// <summary>
    /// Set when the grid has been resized and spent in the next LateFrame, so several resizes in
    /// one frame cost a single pass over the path pieces.
    /// </summary>
    bool needUpdateGridLinePos;

    public ThemeId theme { get; private set; }

    static GameInfo Account => GameInfo.Instance;

    public void open()
    {
        show();
        init(Account.theme);
    }

    public void close() => hide();

    public void clickFront() => init(theme >= ThemeId.ShenMiKuangMai ? theme - 1 : ThemeId.ShenMiKuangMai);

    /// <summary>
    /// Wraps from ShenMiKuangMai to KuWeiSenLin, and clickFront wraps the other way; a theme added
    /// after ShenMiKuangMai would need both changed to be reached.
    /// </summary>
    public void clickNext() => init(theme == ThemeId.ShenMiKuangMai ? ThemeId.KuWeiSenLin : theme + 1);

    public void front() { }

    public void next() { }

    public void clickEnter() => StageEntry.Begin(this, Account.enterThemeId, Account.enterLevel);

    public void clickBack()
    {
        Events.Raise(GameEvent.OpenLeveUI);
        hide();
    }

    public void enableUpdateGridLinePos() => needUpdateGridLinePos = true;

    public void disableUpdateGridLinePos() => needUpdateGridLinePos = false;

    protected override void Started()
    {
        contentSizeFitterExtend.setRectTransformDimensionsChangeCb(refreshScrollContent);
        base.Started();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.CloseChooseLevelUI, forceClose);
        Hear(GameEvent.RefreshEnergy, _ => ShowCost());
    }

    protected override void LateFrame()
    {
        if (!needUpdateGridLinePos)
            return;
        updateGridLinePos();
        disableUpdateGridLinePos();
    }

    void forceClose(object? _) => hide();

    void init(ThemeId theme)
    {
        clearGrid();
        // Non and Max themselves count as outside the range and give Max - 1, the last theme.
        this.theme = theme = theme is > ThemeId.Non and < ThemeId.Max ? theme : ThemeId.Max - 1;
        themeIcon.Picture = themeSpList.Of(theme);
        gridContent.Size = gridContent.Size with { Y = 0 };

        int count = LevelConfig.getMaxLevelByTheme(theme);
        // Themes before the account's count as wholly passed and later ones as untouched: with the
        // account at theme 2 and themeLevel 3, theme 1 shows all its stages passed and theme 2
        // shows three.
        int passed =
            theme == Account.theme ? Account.themeLevel
            : theme < Account.theme ? count
            : 0;
        unlockTipsText.Value = $"unlock: {passed.OutOf(count)}";
        var first = LevelConfig.getInfo(theme, 1)!;
        (themeNameText.Value, themeDescText.Value) = (first.name, first.desc);
        ShowCost();

        for (int level = 1; level <= count; level++)
        {
            var grid = createGrid();
            grid.init(theme, level, count, passed, lineContent);
            grid.setClickCb(setChoosed);
            list.Add(grid);
        }
        // Every second row is turned round so that the path snakes: ten stages are added as 1 to
        // 5, then 10 down to 6. The list itself stays in level order, which FindLast below relies
        // on.
        foreach (var (index, row) in list.Chunk(Columns).Index())
            gridContent.Children.Add(index % 2 == 0 ? row : Enumerable.Reverse(row));
        gridContent.Get<Layout>().Arrange();

        var furthest = list.FindLast(grid => grid.unlock);
        // With no open cell the account keeps its earlier choice, and that is what the button
        // still enters.
        if (furthest is not null)
            setChoosed(furthest);
        scrollRect.CenterOn(furthest ?? list[0]);
    }

    void ShowCost()
    {
        needEnergyText.Value = Account.enterGameNeedEnergy.Text();
        needEnergyText.ShowAffordable(Account.energy >= Account.enterGameNeedEnergy);
    }

    void clearGrid()
    {
        foreach (var grid in list)
            grid.Node.Destroy();
        list.Clear();
    }

    ChooseLevelGrid createGrid() => gridTemplate.Create<ChooseLevelGrid>(gridContent);

    void setChoosed(ChooseLevelGrid grid)
    {
        foreach (var cell in list)
            cell.setChoosed(cell == grid);
        (Account.enterThemeId, Account.enterLevel) = (grid.theme, grid.level);
        EnterText.Value = $"Start {StageNames.Number(grid.theme, grid.level)}";
    }

    void refreshScrollContent()
    {
        // The margin counts above and below: a grid 234 high gives 294 and a view just as high,
        // while 364 gives 424 and the view stops at 400, leaving the rest to scrolling.
        scrollContent.Size = scrollContent.Size with { Y = gridContent.Size.Y + 2 * Margin };
        scrollRect.Node.Size = scrollRect.Node.Size with { Y = MathF.Min(scrollContent.Size.Y, ViewHeight) };
        enableUpdateGridLinePos();
        // Path layer and grid get the same position, so that a local position in one means the
        // same spot in the other.
        gridContent.LocalPosition = lineContent.At(lineContent.LocalPosition.X, -Margin).LocalPosition;
    }

    void updateGridLinePos()
    {
        foreach (var grid in list)
            grid.updateLinePos();
    }
}
