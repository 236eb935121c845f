namespace Marrowgale.Game;

/// <summary>The level-up choice: three skills, and one new draw for an advertisement or for diamonds.</summary>
public sealed class UpgradeUI()
    : ChoiceUI<PlayerSkillInfo, UpgradeGrid>(GameEvent.OpenUpgradeUI, GameEvent.CloseUpgradeUI)
{
    public required Button freeBtn;
    public required Button costBtn;
    public required Text priceText;
    public required Node WaitNotice;

    /// <summary>
    /// A draw was bought on this showing and is not yet answered. The cards are held meanwhile, for a card taken now
    /// would close the screen, and the draw that the server charged for would have nowhere to be dealt. A reply meant
    /// for an earlier showing leaves the cards alone.
    /// </summary>
    bool awaitsDraw
    {
        get;
        set => field = WaitNotice.Active = value;
    }

    protected override bool IsExhausted => Hero.skillManager.allIsMaxLevel();

    public override void open(object? argument)
    {
        awaitsDraw = false;
        base.open(argument);
        showBtn();
    }

    public override void show()
    {
        if (IsExhausted)
            return;
        Log.Debug("显示升级界面");
        base.show();
    }

    public override void updateShow()
    {
        priceText.Value = GameInfo.Instance.refreshSkillCost.Text();
        base.updateShow();
    }

    public void showBtn() => freeBtn.Node.Active = costBtn.Node.Active = true;

    public void hideBtn() => freeBtn.Node.Active = costBtn.Node.Active = false;

    public void clickFree()
    {
        if (!AdManager.PayWithAd())
            return;
        updateShow();
        hideBtn();
    }

    public void clickCost()
    {
        if (!CanAfford(GameInfo.Instance.refreshSkillCost))
            return;
        awaitsDraw = true;
        disableBtn();
        Server.Instance.refreshSkill(DrawBought, DrawRefused);
        hideBtn();
    }

    public void checkNextUpgrade() =>
        DelayToInvoke.Instance.Delay(
            static () => Player.Instance?.playerInfo.checkUpgrade(),
            GameUIManager.Gap
        );

    protected override IReadOnlyList<PlayerSkillInfo?> Draw() => Hero.skillManager.getUpgradeSkillList();

    protected override void SetUsable(bool usable)
    {
        base.SetUsable(usable && !awaitsDraw);
        freeBtn.Interactable = costBtn.Interactable = usable;
    }

    void DrawBought()
    {
        if (!awaitsDraw || !Node.Active)
            return;
        awaitsDraw = false;
        updateShow();
        enableBtn();
    }

    /// <summary>
    /// The server refused, so nothing was paid and nothing is drawn. The redraw stays gone, as the revive's and the
    /// chest's offers do: what it refused, it would refuse again.
    /// </summary>
    void DrawRefused()
    {
        bool awaited = awaitsDraw;
        awaitsDraw = false;
        if (awaited && Node.Active)
            enableBtn();
        Server.ToastFailure();
    }
}
