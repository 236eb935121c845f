namespace Marrowgale.Game;

/// <summary>A monster's hit points, and everything that follows from their end. The hero uses only the bar.</summary>
public partial class HpManager : GameBehaviour
{
    /// <summary>How far the bar's fill slides from full to empty, in local units.</summary>
    public const float BarWidth = 1.25f;

    /// <summary>The number that a hit shows strays this far from the real damage.</summary>
    const int NumberSpread = 5;
    const float NumberScatter = 0.35f;

    public Node? barTran;

    /// <summary>The monster on the same node; null on the hero.</summary>
    public Monster? m;

    public int hp { get; set; }
    public int hpMax { get; set; }
    public bool dead { get; private set; }

    bool IsMonster => Node.Tag == Tags.Monster;

    public bool isDead() => dead || IsDestroyed || Node.Parent is null;

    public int getHp() => hp;

    public void setHp(int v) => hp = v;

    public void addHp(int v) => hp = Math.Min(hpMax, hp + v);

    /// <summary>Every hit on a monster comes through here.</summary>
    public void subHp(int v, bool canRepel, Vector2 repelDir)
    {
        if (isDead())
            return;
        if (m is not null)
            v = (int)MathF.Ceiling((1 + m.buffManager.beAttackDamageMultiply) * v);

        hp -= v;
        if (hp <= 0)
        {
            if (m is not null && MonsterCreateManager.isBoss(m.id))
                MonsterManager.Instance?.subBossAmount();
            die(canRepel);
        }
        if (m is null)
            return;

        m.playBeAttackedAnim();
        if (canRepel)
            m.monsterMove.setRepel(true, repelDir);
        ShowNumber(v, m.DamageOriginPosTran.Position);
        beAttack();
        Player.Instance?.TriggerEvent(EntityEvent.MonsterBeAttack, m);
    }

    public void resume()
    {
        hp = hpMax;
        m?.playLeft();
        dead = false;
    }

    /// <param name="v">The share of hit points that is left.</param>
    public void updateBar(object? v)
    {
        if (v is null || barTran is null)
            return;
        float share = Helper.ObjectToFloat(v);
        Log.Debug($"hppercent:::  {share}");
        barTran.LocalPosition = new((1 - share) * -BarWidth, 0);
    }

    public void beAttack() => m?.beAttackControl.startBeAttack();

    /// <summary>Does nothing: <see cref="resume"/> is what makes a monster whole.</summary>
    public void reset() { }

    /// <summary>Does nothing: hit points have no debug display.</summary>
    public void UpdateDeBugData() { }

    public override void UpdateSelf(float deltaTime)
    {
        if (IsMonster && isDead())
            m?.meshRenderer.On(SortingLayers.BulletGround, DyingOrder);
    }

    protected override void Created() => m ??= Node.Find<Monster>();

    static void ShowNumber(int damage, Vector2 origin)
    {
        int shown = Chance.Range(Math.Max(damage - NumberSpread, 1), damage + NumberSpread);
        origin.X += Chance.Range(-NumberScatter, NumberScatter);
        Log.Debug($"nnn  bb{damage}   {shown}");
        DamageText.create(origin, shown, isDamage: true);
    }
}
