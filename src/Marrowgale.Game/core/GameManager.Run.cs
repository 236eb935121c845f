namespace Marrowgale.Game;

public sealed partial class GameManager
{
    public Template boxTemplate = new(PickUpLayout.BuildChest);
    public Template bossBoxTemplate = new(PickUpLayout.BuildBossChest);

    /// <summary>The gems, from the smallest to the largest.</summary>
    public List<Template> expTemplateList = GemLayout.Templates();

    /// <summary>The theme's frame along the top of the HUD.</summary>
    public Image? topBg;

    /// <summary>One top background for each theme.</summary>
    public List<Picture> topBgSpList = Ui.Pictures("lobby/top_1", "lobby/top_2");

    /// <summary>What blocks a monster's line of sight.</summary>
    public LayerMask wallBlockingLayer = ContactLayers.Obstacle;

    public CameraConfiner cameraConfiner => followCamera.Node.Get<CameraConfiner>();

    /// <summary>The hero of the current run, or of the last one.</summary>
    public HeroId heroId { get; private set; }

    /// <summary>The map of the current run, or of the last one.</summary>
    public MapId mapId { get; private set; }

    public void setMapId(MapId id) => mapId = id;

    public void setHeroId(HeroId id) => heroId = id;

    public void setBoundingShape(Collider collider2D) => cameraConfiner.Shape = collider2D;

    public void clickPauseBtn()
    {
        Events.PlaySound(SoundEffectConfig.click);
        if (pause)
            setPause(false);
        else if (Player.IsAlive)
        {
            Events.Raise(GameEvent.AddUIOpenList, UIEnum.Pause);
            setPause(true);
        }
    }

    /// <summary>Builds a run of the stage that the player chose. Its components start in the next frame.</summary>
    public void createGame()
    {
        var account = GameInfo.Instance;
        topBg?.Picture = topBgSpList.Of(account.enterThemeId);
        Log.Debug($"themeId  {account.enterThemeId}");
        Log.Debug($"level  {account.enterLevel}");

        account.themeLevelInfo = LevelConfig.getInfo(account.enterThemeId, account.enterLevel);
        if (account.themeLevelInfo is not { } stage)
        {
            Log.Debug("没有找到关卡 info  ");
            return;
        }
        mapId = stage.mapId;
        Log.Debug($"mapId   {mapId}");
        heroId = HeroId.Hero1;

        Events.Raise(GameEvent.PlayBGM, SoundEffectConfig.gameBGM);
        ForgetLastRun(account);

        curGameContent = Template.Load(MapConfig.getMapInfoById(mapId)!.path).Create().Scaled(Px.FieldScale);
        createHero();
        Events.Raise(GameEvent.StartGame);
    }

    public void createHero()
    {
        heroId = HeroId.Hero1;
        Template.Load(HeroConfig.getHeroInfoById(heroId)!.path).Create(curGameContent);
    }

    void ForgetLastRun(GameInfo account)
    {
        GameUI.Instance?.resetGrid();
        account.achievementManager.resetSingleGameAchievementConditionStatisticsData();
        ExpEntity.resetWaitProduceExpAmount();
        var statistics = account.achievementManager.Run;
        (statistics.mapId, statistics.heroId, statistics.heroLevel) = (mapId, heroId, 1);
        account.playerInGameDataManager.clear();
        account.throughLevel = false;
    }
}
