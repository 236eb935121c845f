/*
 * Carries a monster from its last hit point to its removal. die marks it dead, announces the
 * death, hands out experience and loot and starts dissolve, which calls destroySelf a second
 * later; for a monster that ends in forceDestroy, which also removes it from MonsterManager. For
 * the hero, die sets the flag and stops there.
 */
namespace Marrowgale.Game;

public partial class HpManager
{
    // Where the dead lie among what else is flat on the ground.
    const int DyingOrder = 2;
    const int RemovedOrder = 5;

    const float DissolveSeconds = 1;

    /// <summary>
    /// Boxed once and shared, so that raising the kill event does not allocate each time.
    /// </summary>
    static readonly object oneKill = 1;

    public void die(bool canRepel)
    {
        if (dead)
            return;
        // Set before any event goes out, so that a second call, even from a listener, returns
        // above and cannot pay out loot twice.
        dead = true;
        if (!IsMonster || m is null)
            return;

        m.TriggerEvent(EntityEvent.Die);
        Events.Raise(GameEvent.MonsterDie, m);
        Events.PlaySound(SoundEffectConfig.monsterDie);
        // With a repel the dissolve waits for RepelSeconds; the gem and the loot below do not.
        if (canRepel)
            CallLater(dissolve, MonsterMove.RepelSeconds);
        else
            dissolve();
        createExpEntity();
        m.pauseAnim();
        m.setPhysicsEable(false);
        CountKill(m.id);

        if (m.info.isBoss())
            GiveBossLoot(m.id);
        else
            MaybeDropChest();
    }

    public void dissolve()
    {
        m?.dissolveControl.startDissolve();
        m?.hideShadow();
        CallLater(destroySelf, DissolveSeconds);
    }

    public void destroySelf()
    {
        if (IsMonster)
            forceDestroy();
        else
            Node.Destroy();
    }

    public void forceDestroy()
    {
        Node.Destroy();
        if (m is null)
            return;
        MonsterManager.Instance?.remove(m);
        m.meshRenderer.On(SortingLayers.BulletGround, RemovedOrder);
    }

    /// <summary>Drops the monster's experience, with all that has found no gem so far.</summary>
    public void createExpEntity()
    {
        // Experience piles up while canCreate refuses a gem: with 4 waiting, a monster worth 3
        // gives one gem of 7, which is size 1. The pile is emptied only once a gem exists.
        ExpEntity.addWaitProduceExpAmount(m!.info.exp);
        if (!ExpEntity.canCreate())
            return;

        int amount = ExpEntity.waitProduceExpAmount;
        int size = amount switch
        {
            <= 5 => 0,
            <= 10 => 1,
            _ => 2,
        };
        var gem = GameManager.Instance.expTemplateList[size].Create<ExpEntity>(MonsterManager.Instance!.Node);
        gem.Node.Position = MapManager.Reachable(Node.Position, room: 0.15f);
        gem.amount = amount;
        ExpEntity.resetWaitProduceExpAmount();
        ExpEntity.add(gem);
    }

    static void CountKill(MonsterId id)
    {
        var achievements = GameInfo.Instance.achievementManager;
        achievements.Run.addKillMonster(id);
        achievements.Totals.addKillMonster(id);
        Events.Raise(GameEvent.KillMonster, oneKill);
    }

    void MaybeDropChest()
    {
        if (
            !Player.Current.assistManager.allMaxLevel
            && GameInfo.Instance.themeLevelInfo!.dropBoxRatio >= Chance.Range(0f, 1f)
        )
            MonsterManager.Instance!.createBox(Node.Position);
    }

    void GiveBossLoot(MonsterId id)
    {
        var run = Player.Current.playerInfo;
        var award = MonsterConfig.getBossAwardById(id);
        run.setCurMonsterAward(award);
        run.addMonsterAward(award);

        // subHp calls subBossAmount before die, so this boss is already deducted here. The final
        // chest needs no boss left and throughLevel set; otherwise only the award is recorded.
        var monsters = MonsterManager.Instance!;
        if (monsters.bossAmount > 0 || !GameInfo.Instance.throughLevel)
            return;
        monsters.destroyAllMonsterBox();
        ExpEntity.destroyAll();
        monsters.createBossBox(Node.Position);
    }
}
