/*
 * Runs the boss loot window, from its opening to a close that may have to wait. Opening pauses the
 * game, resets the flags and lists the award once. An advertisement doubles the award at once, but
 * paying diamonds sends a request whose two callbacks both end in Answered. A close that comes in
 * between is only noted, and Answered then carries it out.
 */
namespace Marrowgale.Game;

/// <summary>What the boss's chest holds, which an advertisement doubles and diamonds triple.</summary>
public sealed class BossAwardUI() : BattleScreen(GameEvent.OpenBossAwardUI, GameEvent.CloseBossAwardUI)
{
    public required LootList Loot;
    public required Button freeBtn;
    public required Button costBtn;
    public required Text priceText;
    public required Node WaitNotice;

    /// <summary>Not read: the screen shows the hero's award.</summary>
    public MonsterAward? award;

    bool closesOnAnswer;

    /// <summary>
    /// The setter moves the notice along with the flag, so the two cannot disagree.
    /// </summary>
    bool AwaitsServer
    {
        get;
        set => field = WaitNotice.Active = value;
    }

    public override void open(object? argument)
    {
        Log.Debug("boss award ui open");
        GameManager.Instance.setPause(true);
        AwaitsServer = closesOnAnswer = false;
        ShowOffers(true);
        show();
        init(1);
    }

    /// <summary>Closing settles a cleared stage, so a tripling that is being paid for is awaited first.</summary>
    public override void close(object? _)
    {
        // With a request under way this only records the wish to close, and the screen stays up.
        closesOnAnswer = AwaitsServer;
        if (!AwaitsServer)
            base.close(null);
    }

    public void back() => close(null);

    /// <summary>Lists the award as many times as it counts.</summary>
    public void init(int doubleAmount)
    {
        priceText.Value = GameInfo.Instance.monsterAwardDoubleCost.Text();
        // Emptied first, so that init(3) after init(1) lists the award three times and not four.
        Loot.clearAllGrid();
        if (Run.curMonsterAward is not { } bossAward)
            return;
        for (int i = 0; i < doubleAmount; i++)
            Loot.Add(bossAward.gold, bossAward);
    }

    public void clickFree()
    {
        if (!AdManager.PayWithAd())
            return;
        Run.doubleMonsterAward();
        ShowOffers(false);
        init(2);
    }

    public void clickCost()
    {
        if (!CanAfford(GameInfo.Instance.monsterAwardDoubleCost))
            return;
        ShowOffers(false);
        // Raised before the request goes out, so that an answer given within the call would not be
        // overwritten.
        AwaitsServer = true;
        Server.Instance.monsterAwardDouble(() => Answered(paid: true), () => Answered(paid: false));
    }

    protected override void PassQueueOn()
    {
        // After a cleared level the success screen is queued in place of the usual step.
        if (GameInfo.Instance.throughLevel)
            Events.Raise(GameEvent.AddUIOpenList, UIEnum.Success);
        else
            base.PassQueueOn();
    }

    void Answered(bool paid)
    {
        // Lowered before anything else, or the close at the end would only note the wish again.
        AwaitsServer = false;
        if (!Node.Active)
            return;

        if (paid)
        {
            Run.threeMonsterAward();
            init(3);
        }
        else
            Server.ToastFailure();

        if (closesOnAnswer)
            close(null);
    }

    void ShowOffers(bool shown) => freeBtn.Node.Active = costBtn.Node.Active = shown;
}
