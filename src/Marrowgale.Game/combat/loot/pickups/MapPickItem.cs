/*
 * Runs a dropped item from landing to removal. The collider stays off for the first second, after
 * which a contact leads CollectManager to call use. Ordinary loot then takes off and has its
 * effect at once, so the flight inherited from FlyingLoot is only for show and Arrived adds just a
 * sound. Chests never fly: they destroy their own node and ask for a panel through an event.
 */
namespace Marrowgale.Game;

/// <summary>A pick-up or a chest. It takes effect when the hero touches it, not when its flight ends.</summary>
public sealed class MapPickItem : FlyingLoot
{
    /// <summary>Long enough for the player to see what has dropped.</summary>
    const float UntouchableSeconds = 1;
    const float OpeningSeconds = 1;
    const float ScreenClearDelay = 0.5f;
    const int MeatHeal = 30;
    public const int CoinGold = 20;
    const int PurseGold = 50;

    public required MapPickItemID id;

    /// <summary>The boss chest's rig.</summary>
    public RigRenderer? anim;

    public void use()
    {
        // Chests never reach TakeOff, which would also do this. The boss chest stays on the map
        // while it opens, and a second contact in that time would queue a second award.
        boxCollider2D.Enabled = false;
        if (id == MapPickItemID.Box)
            OpenChest();
        else if (id == MapPickItemID.BossBox)
        {
            anim?.Play(0, "open", loop: false);
            // The chest's node has to last through this delay, so it is ShowBossAward that
            // destroys it, not use.
            Delay(ShowBossAward, OpeningSeconds);
        }
        else
        {
            TakeOff();
            TakeEffect();
        }
    }

    public void enableCollider() => boxCollider2D.Enabled = true;

    public void destroySelf() => Node.Destroy();

    /// <summary>Does nothing: <see cref="MonsterManager"/> clears the screen, since it outlives the pick-up.</summary>
    public void desroyAllInScreenMonster() { }

    protected override void Started()
    {
        boxCollider2D.Enabled = false;
        CallLater(enableCollider, UntouchableSeconds);
    }

    /// <summary>
    /// The effect was already applied in use, so granting anything here would grant it twice. Kinds
    /// not named here arrive without a sound.
    /// </summary>
    protected override void Arrived()
    {
        if (id == MapPickItemID.JinBi)
            Events.PlaySound(SoundEffectConfig.pickGold);
        else if (id == MapPickItemID.JiTui)
            Events.PlaySound(SoundEffectConfig.pickHP);
    }

    void TakeEffect()
    {
        switch (id)
        {
            case MapPickItemID.JiTui:
                Log.Debug("角色加血");
                Events.Raise(GameEvent.PlayerAddHp, MeatHeal);
                Events.Raise(GameEvent.AddBook, BookId.JiTui);
                break;
            case MapPickItemID.XiangLian:
                MonsterManager.Instance?.delayDesroyAllInScreenMonster(ScreenClearDelay);
                break;
            case MapPickItemID.XiYinQi:
                // Gems already in flight are included, and pick starts their hop afresh from where
                // they are.
                ExpEntity.getAll();
                Events.Raise(GameEvent.AddBook, BookId.XiYinQi);
                break;
            case MapPickItemID.JinBi:
                Events.Raise(GameEvent.GetGold, CoinGold);
                Events.Raise(GameEvent.AddBook, BookId.Gold);
                break;
            case MapPickItemID.XiaoQianDai:
                Events.Raise(GameEvent.GetGold, PurseGold);
                Events.Raise(GameEvent.AddBook, BookId.Purse);
                break;
        }
    }

    void OpenChest()
    {
        Log.Debug("捡到怪物宝箱");
        destroySelf();
        // When allMaxLevel holds, the chest still disappears but no panel is queued.
        if (!Player.Current.assistManager.allMaxLevel)
            Events.Raise(GameEvent.AddUIOpenList, UIEnum.Box);
    }

    void ShowBossAward()
    {
        destroySelf();
        Events.Raise(GameEvent.AddUIOpenList, UIEnum.BossAward);
    }
}
