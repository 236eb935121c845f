namespace Marrowgale.Game;

/// <summary>The stage tab, the lobby's front page: the next stage to play and the button that starts it.</summary>
public sealed class LevelUI : Listener
{
    public required List<Picture> themeSpList;
    public required Image themeIcon;

    /// <summary>What hangs into the picture from under the header, by theme.</summary>
    public required List<Picture> CanopySpList;
    public required Image Canopy;
    public required Text nameText;
    public required Text levelText;
    public required Text monsterTimeText;
    public required ChooseLevelUI chooseLevelUI;
    public required Text needEnergyText;

    static GameInfo Account => GameInfo.Instance;

    /// <summary>Progress that names no stage shows the last one.</summary>
    static ThemeLevelInfo NextStage =>
        LevelConfig.getNextNoThroughInfo(Account.theme, Account.themeLevel) ?? LevelConfig.list[^1];

    /// <summary>The start button.</summary>
    public void testClick() => StageEntry.Begin(this, NextStage.id, NextStage.level);

    public void clickLevel()
    {
        chooseLevelUI.open();
        Events.Raise(GameEvent.CloseLevelUI);
    }

    public void clickBox() => Events.Raise(GameEvent.OpenStageAwardUI);

    protected override void Started()
    {
        init();
        base.Started();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenLeveUI, open);
        Hear(GameEvent.CloseLevelUI, close);
        Hear(GameEvent.RefreshEnergy, updateEnergy);

        // The player can be back in the lobby before the server has credited the run.
        Hear(GameEvent.SettleSuccess, _ => init());
    }

    void init()
    {
        initLevel();
        needEnergyText.Value = Account.enterGameNeedEnergy.Text();
        updateEnergy(null);
    }

    void initLevel()
    {
        var stage = NextStage;
        nameText.Value = StageNames.Title(stage.id);
        levelText.Value = StageNames.Number(stage.id, stage.level);
        monsterTimeText.Value = $"Top stage:{Account.themeLevelMonsterTime.OutOf(WaveCount(stage))}";
        themeIcon.Picture = themeSpList.Of(stage.id);
        Canopy.Picture = CanopySpList.Of(stage.id);
    }

    static int WaveCount(ThemeLevelInfo stage) =>
        GenMonsterConfig.getInfoById(MapConfig.getMapInfoById(stage.mapId)!.mapGenMonsterInfoID)!.list.Count;

    void updateEnergy(object? _) =>
        needEnergyText.ShowAffordable(Account.energy >= Account.enterGameNeedEnergy);

    void open(object? _)
    {
        Node.Active = true;
        init();
    }

    void close(object? _) => Node.Active = false;
}
