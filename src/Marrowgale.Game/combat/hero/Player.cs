namespace Marrowgale.Game;

/// <summary>The hero of a run. It ties together the run's state, the battle values, skills, items and buffs.</summary>
public sealed class Player : MovingObject
{
    public required PlayerAimationManager playerAimationManager;
    public required Node firePointTran;

    /// <summary>Where the numbers of heals appear.</summary>
    public required Node DamageOriginPosTran;
    public required PlayerSkillManager skillManager;
    public required PlayerAssistManager assistManager;
    public required BuffManager buffManager;
    public float recoverTime;
    public float recoverDuration = 1;
    public float recoverHp;

    public Player() => playerInfo = new PlayerInfo(this);

    /// <summary>Null between runs.</summary>
    public static Player? Instance => Sole<Player>.OrNull;

    /// <summary>The hero, for code that only runs during a run.</summary>
    public static Player Current => Sole<Player>.Required;

    /// <summary>There is a hero, who has not fallen.</summary>
    public static bool IsAlive => Instance is { playerInfo.isDead: false };

    public HeroId id { get; private set; }
    public PlayerInfo playerInfo { get; }
    public PlayerAimationManager animManager { get; private set; } = null!;
    public HpManager hpManager { get; private set; } = null!;
    public BattlePropertyManager battlePropertyManager { get; private set; } = null!;

    public void init()
    {
        id = GameManager.Instance.heroId;
        moveSpeedMu = playerInfo.heroInfo.moveSpeed;
    }

    public void showAddHpNumber(int amount) =>
        DamageText.create(DamageOriginPosTran.Position, amount, isDamage: false);

    public PlayerAimationManager getAnimManager() => animManager;

    public override void UpdateSelf(float deltaTime) { }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        Sole<Player>.Publish(this);
        animManager = Node.Get<PlayerAimationManager>();
        hpManager = Node.Get<HpManager>();
        buffManager.owner = this;

        // Made before the run's state starts, which asks it for the hit points.
        battlePropertyManager = new BattlePropertyManager
        {
            buffManager = buffManager,
            playerInfo = playerInfo,
            equipManager = GameInfo.Instance.equipManager,
            assistManager = assistManager,
        };
        playerInfo.init(game.mapId, game.heroId);
        game.setCameraFollow(Node);
        init();
        skillManager.playerInfo = playerInfo;
    }

    protected override void RegisterEvents() { }

    protected override void OnCantMove<T>(T component) { }

    protected override void Destroyed()
    {
        playerInfo.removeEvent();
        base.Destroyed();
    }
}
