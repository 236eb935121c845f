namespace Marrowgale.Game;

/// <summary>Offers energy for diamonds or for an advertisement, each a few times a day.</summary>
public sealed class EnergyTipUI() : TipUI(GameEvent.OpenEnergyTipUI, GameEvent.CloseEnergyTipUI)
{
    public required Text buyTimeText;
    public required Text freeTimeText;
    public required Text priceText;

    /// <summary>Says, in the note's place, that a button waits for the server.</summary>
    public required Node WaitNotice;

    public required Node Note;

    Action? clickAdCb;
    Action? clickDiamondCb;

    /// <summary>A button found today's offers used up, and waits to hear whether the server has begun a new day.</summary>
    bool asking
    {
        get;
        set => (field, WaitNotice.Active, Note.Active) = (value, value, !value);
    }

    static GameInfo Account => GameInfo.Instance;

    static bool PurchasesUsedUp => Account.buyEnergyTime >= Account.buyEnergyMaxTime;

    static bool FreeUsedUp => Account.freeGetEnergyTime >= Account.freeGetEnergyMaxTime;

    public override void show() => Show(fetched: false);

    public void setClickAdCb(Action? callback) => clickAdCb = callback;

    public void setClickDiamondCb(Action? callback) => clickDiamondCb = callback;

    public void clickDiamond()
    {
        RunOnce(ref clickDiamondCb);
        UnlessUsedUp(() => PurchasesUsedUp, BuyWithDiamonds);
    }

    public void clickAd()
    {
        RunOnce(ref clickAdCb);
        UnlessUsedUp(() => FreeUsedUp, TakeForAd);
    }

    protected override void open(object? argument) => Show(fetched: argument is true);

    protected override void onEvent()
    {
        base.onEvent();
        Hear(GameEvent.CaughtUp, _ => Redraw());
    }

    void Show(bool fetched)
    {
        base.show();
        init();

        // Energy and the daily counts come back with time, which only the server keeps.
        if (!fetched)
            Server.Instance.Refresh(new(this, init));
    }

    /// <summary>
    /// Does what a button offers, unless the copy says that today's are used up: the server may have begun a new
    /// day since it was sent, so it is asked first, and the offer is taken only if its record allows it.
    /// </summary>
    void UnlessUsedUp(Func<bool> usedUp, Action take)
    {
        if (asking)
            return;
        if (!usedUp())
        {
            take();
            return;
        }
        asking = true;
        Server.Instance.Refresh(
            new(
                this,
                () =>
                {
                    bool wanted = asking;
                    asking = false;
                    Redraw();
                    if (wanted && Node.IsLive && !usedUp())
                        take();
                }
            ),
            // Without an answer the offer stays as the copy has it, and a later tap asks again.
            unanswered: () =>
            {
                asking = false;
                Server.ToastFailure();
            }
        );
    }

    void BuyWithDiamonds()
    {
        if (Account.hasDiamond(Account.buyEnergyCost))
            Server.Instance.buyEnergy();
        else
            Events.Raise(GameEvent.OpenDiamondTipUI);
        hide();
    }

    void TakeForAd()
    {
        if (!AdManager.PayWithAd())
            return;
        Server.Instance.freeGetEnergy();
        hide();
    }

    void Redraw()
    {
        if (Node.IsLive)
            init();
    }

    static void ShowCount(Text text, int used, int maximum) =>
        (text.Value, text.Color) = (used.OutOf(maximum), used < maximum ? Color.Black : Color.Red);

    void init()
    {
        ShowCount(buyTimeText, Account.buyEnergyTime, Account.buyEnergyMaxTime);
        ShowCount(freeTimeText, Account.freeGetEnergyTime, Account.freeGetEnergyMaxTime);
        priceText.Value = Account.buyEnergyCost.Text();
        priceText.ShowAffordable(Account.hasDiamond(Account.buyEnergyCost));
    }
}
