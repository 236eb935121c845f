namespace Marrowgale.Game;

/// <summary>Offers the two ways to compound: at once with an even chance, or for certain after an advertisement.</summary>
public sealed class EquipCompoundConfirmUI : UIScreen
{
    public required Text MessageText;
    public required Button ImmediateBtn,
        adBtn;
    public EquipCompoundUI equipCompoundUI = null!;

    public override void show()
    {
        base.show();
        bool ready = equipCompoundUI.HasAllPicks;
        bool affordable = equipCompoundUI.IsAffordable;
        MessageText.Value =
            !ready ? "First pick three pieces of one kind and one quality."
            : !affordable ? "You need more gold or drawings for this compound."
            : "If it fails, you keep the main piece and the other two are resolved.";

        // The server has the last word on the price, but asking it must not cost an advertisement.
        ImmediateBtn.Interactable = ready;
        adBtn.Interactable = ready && affordable;
    }

    public void clickImmediate()
    {
        equipCompoundUI.compound();
        hide();
    }

    public void clickAd()
    {
        // No advertisement is played for a request that would not be sent.
        if (equipCompoundUI.CanSend && !AdManager.PayWithAd())
            return;
        equipCompoundUI.compoundAfterAd();
        hide();
    }

    public void clickClose() => hide();
}
