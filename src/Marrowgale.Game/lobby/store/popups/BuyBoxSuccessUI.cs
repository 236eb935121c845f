namespace Marrowgale.Game;

/// <summary>The popup in which a chest springs open before its contents are listed.</summary>
public sealed class BuyBoxSuccessUI : PurchasePopup
{
    const float OpeningSeconds = 1;

    public required RigRenderer boxDisplay;

    protected override bool AgainNeedsAd => true;

    protected override void Present()
    {
        showOpen();
        CallLater(showGrid, OpeningSeconds);
    }

    void showOpen()
    {
        boxDisplay.Node.Active = animName != "";
        if (animName == "")
            return;
        boxDisplay.Play(0, animName + "1", loop: false);
        boxDisplay.ResetPose();
        boxDisplay.Queue(0, animName + "2", loop: true);
    }
}
