/*
 * Counts down an offer that leads to a revive or to the end of the run. Frame takes off the
 * seconds and calls back at zero, as the give-up button does; clickFree revives at once, while
 * clickCost holds the count until the server answers through Paid or NotPaid. The count starts
 * with open, which also sets the price and the buttons anew.
 */
namespace Marrowgale.Game;

/// <summary>The run's one revive, offered for ten seconds: half health for an advertisement, all of it for diamonds.</summary>
public sealed class ResurgenceUI() : BattleScreen(GameEvent.OpenResurgenceUI, GameEvent.CloseResurgenceUI)
{
    const int OfferSeconds = 10;

    public required Text timeText;
    public required Text priceText;
    public required Button freeBtn;
    public required Button costBtn;
    public required Button backBtn;
    public required Node WaitNotice;

    int time;

    /// <summary>What is left of the running second.</summary>
    float dTime = 1;

    /// <summary>Diamonds may already be spent, so the run must not end before the server has answered.</summary>
    bool AwaitsServer
    {
        get;
        set => (field, WaitNotice.Active, backBtn.Interactable) = (value, value, !value);
    }

    public override void open(object? argument)
    {
        ShowSeconds(OfferSeconds);
        priceText.Value = GameInfo.Instance.resurgencedCost.Text();
        AwaitsServer = false;
        show();
        GameManager.Instance.setPause(true);
        ShowOffers(true);
    }

    public void back()
    {
        close(null);
        Run.forceFinish();
    }

    public void clickBack()
    {
        back();
        Events.PlaySound(SoundEffectConfig.click);
    }

    public void clickFree()
    {
        if (!AdManager.PayWithAd())
            return;
        Revive(0.5f);
        ShowOffers(false);
    }

    public void clickCost()
    {
        if (!CanAfford(GameInfo.Instance.resurgencedCost))
            return;
        // Set before the request goes out, so that an answer given at once is not overwritten: the
        // false from NotPaid has to come last.
        AwaitsServer = true;
        ShowOffers(false);
        Server.Instance.resurgenced(Paid, NotPaid);
    }

    protected override void Frame()
    {
        // The count is zero before the first open and after it has run out, so neither state
        // reaches back again.
        if (time <= 0 || AwaitsServer)
            return;
        dTime -= Time.FrameDelta;
        if (dTime > 0)
            return;
        ShowSeconds(time - 1);
        if (time <= 0)
            back();
    }

    void Paid()
    {
        if (Node.Active)
            Revive(1);
    }

    void NotPaid()
    {
        // Lets the countdown go on from where it stood and makes the give-up button work again.
        AwaitsServer = false;
        Server.ToastFailure();
    }

    void Revive(float shareOfHealth)
    {
        Run.resurgenced(shareOfHealth);
        close(null);
    }

    void ShowSeconds(int seconds)
    {
        (time, dTime, timeText.Value) = (seconds, 1, seconds.Text());
        timeText.Node.LocalScale = new(1.3f);
        Tween.Scale(timeText.Node, Vector2.One, 0.25f);
    }

    void ShowOffers(bool shown) => freeBtn.Node.Active = costBtn.Node.Active = shown;
}
