namespace Marrowgale.Game;

/// <summary>Offers energy for diamonds or for an advertisement, each a few times a day.</summary>
public sealed class EnergyTipUI() : TipUI(GameEvent.OpenEnergyTipUI, GameEvent.CloseEnergyTipUI)
{
    public required Text buyTimeText;
    public required Text freeTimeText;
    public required Text priceText;

    Action? clickAdCb;
    Action? clickDiamondCb;

    static GameInfo Account => GameInfo.Instance;

    public override void show()
    {
        base.show();
        init();

        // Energy and the daily counts come back with time, which only the server keeps.
        Server.Instance.Refresh(new(this, init));
    }

    public void setClickAdCb(Action? callback) => clickAdCb = callback;

    public void setClickDiamondCb(Action? callback) => clickDiamondCb = callback;

    public void clickDiamond()
    {
        RunOnce(ref clickDiamondCb);
        if (Account.buyEnergyTime >= Account.buyEnergyMaxTime)
            return;
        if (Account.hasDiamond(Account.buyEnergyCost))
            Server.Instance.buyEnergy();
        else
            Events.Raise(GameEvent.OpenDiamondTipUI);
        hide();
    }

    public void clickAd()
    {
        RunOnce(ref clickAdCb);
        if (Account.freeGetEnergyTime >= Account.freeGetEnergyMaxTime || !AdManager.PayWithAd())
            return;
        Server.Instance.freeGetEnergy();
        hide();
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
