namespace Marrowgale.Game;

/// <summary>The pause: the stage, what the hero has and has found, and the way out of the run.</summary>
public sealed class PauseUI() : BattleScreen(GameEvent.OpenPauseUI, GameEvent.ClosePauseUI)
{
    /// <summary>The room for a section's heading and margins, which a hidden section keeps.</summary>
    public const float SectionTrim = 120;

    public required Text nameText;
    public required Node scrollContent;

    /// <summary>The three sections.</summary>
    public required Node skillContent,
        passivenessContent,
        awardContent;

    public required Node skillGridContent,
        passivenessGridContent;
    public required PrizeList Prizes;
    public required Template skillGridTemplate,
        passivenessGridTemplate;

    /// <summary>Told how high the shown sections stand together, so that the dialog can fit them.</summary>
    public Action<float>? SheetFitted;

    public required ContentSizeFitterExtend skillContentSizeFitterExtend,
        passivenessContentSizeFitterExtend,
        awardContentSizeFitterExtend;

    readonly List<Node> skillGridList = [],
        passivenessGridList = [];

    public Node awardGridContent => Prizes.Node;

    List<Node> awardGridList => Prizes.gridList;

    public override void open(object? argument)
    {
        show();
        init();
        GameManager.Instance.setPause(true);
    }

    public void init()
    {
        clearAllGrid();
        showSkill();
        showPassiveness();
        showAward();
        // Sizes are reported before each section is shown or hidden, so the dialog is fitted again once all are.
        updateScrollView();

        var (theme, level) = (GameInfo.Instance.enterThemeId, GameInfo.Instance.enterLevel);
        nameText.Value = $"{StageNames.Title(theme)} {StageNames.Number(theme, level)}";
    }

    public void clickResume()
    {
        close(null);
        Events.PlaySound(SoundEffectConfig.click);
    }

    public void clickBack() => close(null);

    public void clickGiveUp()
    {
        close(null);
        Run.forceFinish();
        Events.PlaySound(SoundEffectConfig.click);
    }

    /// <summary>
    /// Stacks the shown sections. A hidden one takes no room, or the sections below it would stand apart from the
    /// rest and, in a dialog fitted to what it shows, drop out of sight.
    /// </summary>
    public void updateScrollView()
    {
        float skills = Height(skillContent, skillGridContent);
        float items = Height(passivenessContent, passivenessGridContent);
        float awards = Height(awardContent, awardGridContent);
        scrollContent.Size = scrollContent.Size with { Y = skills + items + awards };
        skillContent.LocalPosition = Vector2.Zero;
        passivenessContent.LocalPosition = new(0, -skills);
        awardContent.LocalPosition = new(0, -(skills + items));
        SheetFitted?.Invoke(skills + items + awards);
    }

    static float Height(Node section, Node grid) => section.Active ? grid.Size.Y + SectionTrim : 0;

    protected override void Started()
    {
        skillContentSizeFitterExtend.setRectTransformDimensionsChangeCb(updateScrollView);
        passivenessContentSizeFitterExtend.setRectTransformDimensionsChangeCb(updateScrollView);
        awardContentSizeFitterExtend.setRectTransformDimensionsChangeCb(updateScrollView);
        base.Started();
    }

    /// <summary>A hidden grid is not laid out by itself, and would keep the height of an earlier run.</summary>
    static void ShowSection(Node grid, List<Node> cells)
    {
        grid.Get<GridLayout>().Arrange();
        grid.Parent!.Active = cells.Count > 0;
    }

    void showSkill()
    {
        for (int i = 0; i < SlotGrid.Count && Hero.skillManager.getSkillByIndex(i) is { } row; i++)
            createSkillGrid().init(row);
        ShowSection(skillGridContent, skillGridList);
    }

    void showPassiveness()
    {
        for (int i = 0; i < SlotGrid.Count && Hero.assistManager.getPassivenessByIndex(i) is { } row; i++)
            createPassivenessGrid().init(row);
        ShowSection(passivenessGridContent, passivenessGridList);
    }

    void showAward()
    {
        Prizes.ShowLoot(Run.monsterAward.gold + Run.gold, Run.monsterAward);
        ShowSection(awardGridContent, awardGridList);
    }

    PauseSkillGrid createSkillGrid()
    {
        skillGridList.Add(skillGridTemplate.Create(skillGridContent));
        return skillGridList[^1].Get<PauseSkillGrid>();
    }

    PausePassivenessGrid createPassivenessGrid()
    {
        passivenessGridList.Add(passivenessGridTemplate.Create(passivenessGridContent));
        return passivenessGridList[^1].Get<PausePassivenessGrid>();
    }

    void clearAllGrid()
    {
        foreach (var cell in skillGridList.Concat(passivenessGridList))
            cell.Destroy();
        skillGridList.Clear();
        passivenessGridList.Clear();
        Prizes.clearAll();
    }
}
