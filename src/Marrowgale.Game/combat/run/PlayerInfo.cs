/*
 * Keeps the hero's progress through a run and announces its changes as events. init sets the
 * starting values and subscribes; from then on experience, gold, kills, hits and heals arrive
 * through the methods in Listeners. Experience becomes levels in checkUpgrade, and each level asks
 * for the upgrade screen. finish books the results and unsubscribes, and HasEnded then bars a
 * revive or a second loss. levelInfo and heroInfo are null until init has run.
 */
namespace Marrowgale.Game;

/// <summary>The hero within one run: level, experience, gold, kills, hit points and loot.</summary>
public sealed partial class PlayerInfo(Player hero)
{
    public LevelInfo levelInfo { get; private set; } = null!;
    public HeroInfo heroInfo { get; private set; } = null!;
    public int level { get; private set; }

    /// <summary>Picked up on the map; the bosses' gold is in <see cref="monsterAward"/>.</summary>
    public int gold { get; private set; }
    public int killMonsterAmount { get; private set; }

    /// <summary>Towards the next level.</summary>
    public int exp { get; private set; }

    /// <summary>Lost, settled or torn down: nothing can revive the hero or end the run again.</summary>
    public bool HasEnded { get; private set; }

    static SingleGameAchievementConditionStatisticsData Statistics =>
        GameInfo.Instance.achievementManager.Run;

    public void init(MapId mapId, HeroId heroId)
    {
        levelInfo = new LevelInfo(mapId);
        (level, gold, killMonsterAmount, exp) = (1, 0, 0, 0);
        heroInfo = HeroConfig.getHeroInfoById(heroId)!;
        monsterAward = new MonsterAward();
        // Has to come before getHpMax, as do the level and heroInfo: the hit points are worked out
        // from all of them.
        GameInfo.Instance.equipManager.addBuff(hero.buffManager);
        hp = maxHp = hero.battlePropertyManager.getHpMax();
        Log.Debug($"_hp{hp}");

        // Comes after the computed values, to override them, and before InitShow, so that the
        // events carry the final ones.
        if (GameManager.IsDebugBuild)
            ApplyDebugValues(GameManager.Instance);

        InitShow();
        OnEvent();
        MonsterManager.Instance?.initAdvanceMonster();
    }

    public void InitShow()
    {
        Events.Raise(GameEvent.UpdateExp, exp);
        Events.Raise(GameEvent.UpdateGold, gold);
        Events.Raise(GameEvent.UpdateKillMonster, killMonsterAmount);
    }

    public void OnEvent()
    {
        foreach (var (key, listener) in Listeners())
            EventManager.Instance.Register(key, listener);
        hero.Register(EntityEvent.AddHp, addHp);
    }

    public void removeEvent()
    {
        HasEnded = true;
        // Listeners builds new delegates on each call, but delegates for the same method and
        // object compare equal, so these match the registered ones.
        foreach (var (key, listener) in Listeners())
            EventManager.Instance.RemoveListering(key, listener);
    }

    public void addExp(object? v)
    {
        // A dead hero still gains the experience; it turns into levels at the next check after a
        // revive.
        exp += (int)v!;
        if (!hero.hpManager.isDead())
            checkUpgrade();
    }

    /// <summary>Turns experience into levels, unless there is nothing left to offer for them.</summary>
    public void checkUpgrade()
    {
        if (hero.skillManager.allIsMaxLevel())
            return;
        // The need is read anew for each level, so one gain can cross several: with needs of 10
        // and 20, 35 experience gives two levels and leaves 5.
        while (exp >= PlayerExpConfig.getExpInfoByLevel(level))
        {
            exp -= PlayerExpConfig.getExpInfoByLevel(level);
            addLevel(1);
        }
        // Sent as a share of the next level, below 1 once the loop has ended.
        Events.Raise(GameEvent.UpdateExp, (float)exp / PlayerExpConfig.getExpInfoByLevel(level));
    }

    /// <summary>
    /// Asks for one upgrade screen per call, whatever v is; checkUpgrade passes 1 each time and so
    /// gets a screen for every level.
    /// </summary>
    public void addLevel(int v)
    {
        level += v;
        if (GameInfo.Instance.talentManager.upgradeRecoverHpTotal is > 0 and var heal)
            addHp(heal);
        Events.Raise(GameEvent.UpdatePlayerLevel, level);
        Events.Raise(GameEvent.AddUIOpenList, UIEnum.UpGrade);
        Statistics.heroLevel = level;
    }

    public void upgradeLevel() => addLevel(1);

    public void addGold(object? v)
    {
        gold += (int)v!;
        Statistics.addGainGoldAmount((int)v);
        AnnounceGold();
    }

    public void addKillMonster(object? v)
    {
        killMonsterAmount += (int)v!;
        Events.Raise(GameEvent.UpdateKillMonster, killMonsterAmount);
    }

    /// <summary>Ends the run as lost.</summary>
    public void forceFinish()
    {
        // Without this check a second call would book the gold again.
        if (HasEnded)
            return;
        finish();
        Events.Raise(GameEvent.PlayerDead);
        Events.Raise(GameEvent.AddUIOpenList, UIEnum.Fail);
        GameInfo.Instance.throughLevel = false;
    }

    /// <summary>Books the run's achievements and gold on this device.</summary>
    public void finish()
    {
        // Saving comes last, so that the unlocked achievements and the gold are in place by then.
        GameInfo.Instance.achievementManager.checkUnlockAchievement();
        GameInfo.Instance.addGold(gold);
        removeEvent();
        SaveManager.save();
    }

    (GameEvent, Action<object?>)[] Listeners() =>
        [
            (GameEvent.GetExp, addExp),
            (GameEvent.GetGold, addGold),
            (GameEvent.KillMonster, addKillMonster),
            (GameEvent.PlayerSubHp, subHp),
            (GameEvent.PlayerAddHp, addHp),
            (GameEvent.GameOver, NoteGameOver),
        ];

    void NoteGameOver(object? _) => HasEnded = true;

    /// <summary>
    /// Joins both purses: 20 picked up and 30 from bosses are announced as 50.
    /// </summary>
    void AnnounceGold() => Events.Raise(GameEvent.UpdateGold, gold + monsterAward.gold);

    void ApplyDebugValues(GameManager debug)
    {
        // A debug value of 0 means not set and leaves the normal value alone.
        if (debug.hpMax != 0)
            maxHp = debug.hpMax;
        if (debug.hp != 0)
            hp = debug.hp;
        if (debug.level != 0)
            level = debug.level;
    }
}
