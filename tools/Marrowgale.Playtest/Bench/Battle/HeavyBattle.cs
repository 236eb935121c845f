using Marrowgale.Server;

namespace Marrowgale.Playtest;

/// <summary>
/// Holds a run of the last stage at its heaviest: the hero walks in circles with six top-level weapons, and every
/// monster that has gone and every gem that was taken is replaced at once, within sight. All else is the real game,
/// except that hits cannot fell the hero.
/// </summary>
public sealed class HeavyBattle : Component
{
    const int Gems = 101;
    const float SecondsPerCircle = 6;

    readonly Player hero = Player.Current;
    readonly MonsterManager monsters = MonsterManager.Instance!;
    readonly List<BattleScreen> screens = World.Current.Root.FindAll<BattleScreen>();
    readonly object scratch = Player.Current.playerInfo.maxHp / 20;
    MonsterId[] kinds = [];
    bool steering;

    /// <summary>The four super weapons, and the two others that hit most.</summary>
    public static PlayerSkillId[] Heaviest { get; } =
    [
        PlayerSkillId.HuiXuanZhan,
        PlayerSkillId.YanBaoShu,
        PlayerSkillId.ShuQiang,
        PlayerSkillId.ZiMuDan,
        PlayerSkillId.SuanYu,
        PlayerSkillId.PaoZi,
    ];

    public PlayerSkillId[] Weapons { get; init; } = Heaviest;

    /// <summary>It may lie above the game's cap, which only the waves heed.</summary>
    public int Population { get; set; } = MonsterManager.Capacity;

    public static void Prepare(Account account)
    {
        Stage.All[^1].Unlock(account);
        account.Energy = 1000;
    }

    /// <summary>A data folder whose account is prepared for it.</summary>
    public static ScratchFolder PrepareFolder()
    {
        var folder = new ScratchFolder();
        HeadlessGame.Empty(new() { DataFolder = folder.Root, Account = Prepare }).Dispose();
        return folder;
    }

    /// <summary>Takes over the battle that is running.</summary>
    public HeavyBattle Begin()
    {
        GameManager.Instance.curGameContent!.Add(this.OnNode());
        return this;
    }

    protected override void Started()
    {
        var rows = hero.playerInfo.levelInfo.mapInfo!.mapGenMonsterInfo!.list.SelectMany(wave => wave.list);
        kinds = [.. rows.Where(row => !row.isBoss).Select(row => row.id)];
        Arm();
        EventManager.Instance.RemoveListering(GameEvent.PlayerSubHp, hero.playerInfo.subHp);
        EventManager.Instance.Register(GameEvent.PlayerSubHp, TakeHit);
    }

    protected override void Frame()
    {
        if (GameManager.Instance.pause)
        {
            steering = false;
            if (screens.Find(screen => screen.IsRunning) is (UpgradeUI or BoxUI) and var offer)
                Script.Tap(offer.Node.FindAll<Button>()[0]);
            return;
        }
        // The first wave never ends, or the field would have to empty.
        LevelTimeManager.Instance.monsterTime = 0;
        while (monsters.list.Count < Population)
            monsters.Spawn(Chance.Pick(kinds), Around(2.5f, 4 * MathF.Sqrt(Population / 100f)));
        while (ExpEntity.list.Count < Gems)
            Cheats.DropGem(Chance.Pick(GameManager.Instance.expTemplateList), 1, Around(1.5f, 4));
        Steer();
    }

    protected override void Destroyed() =>
        EventManager.Instance.RemoveListering(GameEvent.PlayerSubHp, TakeHit);

    void Arm()
    {
        hero.Disarm();
        GameUI.Instance!.resetGrid();
        foreach (var id in Weapons)
        {
            while (!hero.skillManager.addById(id)!.isMaxLevel()) { }
        }
    }

    void TakeHit(object? _)
    {
        var info = hero.playerInfo;
        if (info.hp < info.maxHp / 2)
            info.addHp(info.maxHp);
        info.subHp(scratch);
    }

    Vector2 Around(float nearest, float furthest) =>
        MapManager.Reachable(
            hero.Node.Position + Vectors.Toward(Chance.Range(0, MathF.Tau)) * Chance.Range(nearest, furthest)
        );

    void Steer()
    {
        var pointer = World.Current.Pointer;
        if (!steering)
            pointer.Press(Thumb.Rest);
        steering = true;
        // The pull towards the middle keeps obstacles from working the hero off to the rim, away from the gems.
        var heading = Vectors.Toward((float)Time.Now * MathF.Tau / SecondsPerCircle) - hero.Node.Position / 4;
        pointer.Move(Thumb.Rest + Thumb.Reach * heading.Normalized());
    }
}
