namespace Marrowgale.Game;

public sealed partial class PlayerInfo
{
    /// <summary>How long the hero lies before a revive or the end.</summary>
    const float DeathSeconds = 1;

    /// <summary>Only while this is set does a heal reach a dead hero.</summary>
    bool reviving;

    public int hp { get; private set; }
    public int maxHp { get; private set; }

    /// <summary>Revives taken on the revive screen; those by a buff are not counted.</summary>
    public int resurgencedAmount { get; private set; }

    public bool isDead => hp <= 0;

    /// <summary>Heals, and shows the amount asked for even if less of it fits.</summary>
    public void addHp(object? v)
    {
        if (isDead && !reviving)
            return;
        int amount = (int)v!;
        hp = Math.Min(maxHp, hp + amount);
        hero.showAddHpNumber(amount);
        AnnounceHp();
    }

    /// <summary>Takes a monster's raw hit.</summary>
    public void subHp(object? v)
    {
        if (isDead || GameManager.IsDebugBuild && GameManager.Instance.invincible)
            return;

        int damage = hero.battlePropertyManager.getFinalDamage((int)v!);
        bool hurts = damage > 0 && !BuffCancelsHit();
        hero.TriggerEvent(EntityEvent.BeAttack);
        if (!hurts)
            return;

        hp = Math.Max(hp - damage, 0);
        if (isDead)
        {
            hero.playerAimationManager.playDie();
            DelayToInvoke.Instance.Delay(HandleDeath, DeathSeconds);
        }
        hero.TriggerEvent(EntityEvent.SubHp, hp, maxHp);
        AnnounceHp();
    }

    /// <summary>The revive screen's revive, with a share of the hit points and a short protection.</summary>
    public void resurgenced(float percent)
    {
        if (HasEnded)
            return;
        resurgencedAmount++;
        Revive(() => addHp((int)MathF.Ceiling(maxHp * percent)));
        hero.TriggerEvent(EntityEvent.Resurgence);
        hero.buffManager.add(BuffId.Resurgence);
    }

    bool BuffCancelsHit()
    {
        if (hero.buffManager.invincible)
        {
            Log.Debug("nnn 无敌免疫伤害");
            hero.TriggerEvent(EntityEvent.InvincibleImmuneDamage);
            return true;
        }
        if (hero.buffManager.immuneDamage)
        {
            Log.Debug("nnn , 触发一次免疫伤害");
            hero.TriggerEvent(EntityEvent.ImmuneDamage);
            return true;
        }
        return false;
    }

    void HandleDeath()
    {
        if (HasEnded || !isDead)
            return;

        if (hero.buffManager.list.Find(buff => buff.ResurgenceAmount > 0) is { } saviour)
        {
            Revive(saviour.resurgence);
            Log.Debug("原地复活");
        }
        else if (resurgencedAmount <= 0)
            Events.Raise(GameEvent.AddUIOpenList, UIEnum.Resurgence);
        else
            forceFinish();
    }

    void Revive(Action heal)
    {
        reviving = true;
        heal();
        reviving = false;
        hero.playerAimationManager.playIdle();
    }

    void AnnounceHp() => Events.Raise(GameEvent.UpdatePlayerHp, (float)hp / maxHp);
}
