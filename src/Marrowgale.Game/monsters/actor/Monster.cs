namespace Marrowgale.Game;

/// <summary>One monster: it ties its parts together, faces where it goes, and hurts the hero by touch.</summary>
public partial class Monster : Entity
{
    /// <summary>For so long a new monster has no collider.</summary>
    const float GraceSeconds = 0.5f;
    const float SparkSeconds = 0.6f;

    public MonsterId id;
    public MonsterMove monsterMove = null!;
    public BuffManager buffManager = null!;
    public MonsterSkillManager skillManager = null!;
    public HpManager hpManager = null!;

    /// <summary>The spark shown on a hit (ai da: to take a beating).</summary>
    public Animator aidaAnim = null!;
    public RigRenderer meshRenderer = null!;
    public DissolveControl dissolveControl = null!;
    public BeAttackControl beAttackControl = null!;
    public MonsterTells Tells = null!;
    public Node shadow = null!;

    /// <summary>Where damage numbers appear.</summary>
    public Node DamageOriginPosTran = null!;
    public BoxCollider boxCollider2D = null!;
    public Node firePointTran = null!;

    MonsterInfo? _info;
    bool inBeattacking;

    /// <summary>Templates are found through their rows, so every monster has one.</summary>
    public MonsterInfo info => _info ??= MonsterConfig.getMonsterInfoById(id)!;

    /// <summary>Its damage on this stage, before buffs.</summary>
    public int damage { get; set; }
    public MonsterFaceDirection faceDir { get; set; }

    public void initData()
    {
        var stage = GameInfo.Instance.themeLevelInfo!;
        hpManager.hp = hpManager.hpMax = (int)MathF.Ceiling(info.hpPercent * stage.monsterHp);
        damage = (int)MathF.Ceiling(info.damagePercent * stage.monsterDamage);
        monsterMove.init(info.randomMove, info.randomMoveRefreshTargetPosInterval);
        monsterMove.setSpeed(info.moveSpeed);
        if (info.buffList is null)
            return;
        foreach (var buff in info.buffList)
            buffManager.add(buff);
    }

    /// <summary>Readies a new monster for play.</summary>
    public void resume()
    {
        initData();
        hpManager.resume();
        Node.Active = true;
        resetAida();
        dissolveControl.reseme();
        beAttackControl.reseme();
        showShadow();
        hasEnemy = false;
        monsterMove.resume();
        skillManager.resume();
        CallLater(enableBox, GraceSeconds);
        TriggerEvent(EntityEvent.AnimationStateReset);
    }

    public void HurtHero() => Events.Raise(GameEvent.PlayerSubHp, getDamage());

    public int getDamage() =>
        (int)MathF.Ceiling((1 + buffManager.damageMultiply) * (damage + buffManager.damageIncrease));

    public int getAttackDamage() => getDamage();

    public int getDef() =>
        (int)MathF.Ceiling((1 + buffManager.defMultiply) * (info.def + buffManager.defIncrease));

    public int getBeAttackDamage(int amount) => Math.Max(amount - getDef(), 0);

    /// <summary>Turns towards a direction, unless a skill is running.</summary>
    public void updateFace(Vector2 dir)
    {
        if (skillManager.isAllFinish())
            forceUpdateFace(dir);
    }

    /// <summary>Straight up counts as left, and straight down changes nothing.</summary>
    public void forceUpdateFace(Vector2 dir)
    {
        if (dir.X > 0 || dir == Vector2.Zero)
            playRight();
        else if (dir.X < 0 || dir.Y > 0)
            playLeft();
    }

    public void playRight() => Face(MonsterFaceDirection.Right, new(-1, 1));

    public void playLeft() => Face(MonsterFaceDirection.Left, Vector2.One);

    public void setPhysicsEable(bool v) => boxCollider2D.Enabled = v;

    // A monster can die before its grace is over.
    public void enableBox() => setPhysicsEable(!hpManager.isDead());

    public void disableBox() => setPhysicsEable(false);

    public void playBeAttackedAnim()
    {
        if (inBeattacking)
            return;
        inBeattacking = aidaAnim.Node.Active = true;
        CallLater(resetAida, SparkSeconds);
    }

    /// <summary>Switches to one of <see cref="MonsterStates"/>.</summary>
    public void Animate(string state) => TriggerEvent(EntityEvent.AnimationStateChange, state);

    public void showShadow() => shadow.Active = true;

    public void hideShadow() => shadow.Active = false;

    public void pauseAnim() { }

    public void resumeAnim() { }

    public void testAddBuff() { }

    protected override void OnStart() => initData();

    protected override void RegisterEvents() { }

    void resetAida() => inBeattacking = aidaAnim.Node.Active = false;

    void Face(MonsterFaceDirection side, Vector2 scale)
    {
        if (faceDir != side)
            Node.LocalScale = scale;
        faceDir = side;
    }
}
