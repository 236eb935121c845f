/*
 * Assembles the plain and the chest popup through one shared Build, which fills the fields of
 * PurchasePopup, wires its buttons and attaches it to the finished tree. The popups differ in
 * title, heights, prize position and centrepiece.
 */
namespace Marrowgale.Game;

/// <summary>The two popups that show what a purchase gave.</summary>
public static class PurchasePopupLayout
{
    public static BuySuccessUI BuildPlain()
    {
        var prizes = CellLayout.Prizes(4).Scaled(1.3f).At(0, 128);
        return Build(new BuySuccessUI(), "Yours!", 260, -190, prizes, Ui.Rays(640).At(0, 50));
    }

    public static BuyBoxSuccessUI BuildChest()
    {
        // The same chest goes to the popup, which plays its clips, and to Build as the
        // centrepiece, which puts it on the stage.
        var chest = new RigRenderer("lobby/chest_opening").OnNode("Chest").Scaled(1.35f).At(0, 130);
        var prizes = CellLayout.Prizes(4).Scaled(1.3f).At(0, -110);
        return Build(new BuyBoxSuccessUI { boxDisplay = chest }, "Treasure!", 470, -380, prizes, chest);
    }

    /// <summary>
    /// The popup is created before its nodes so that the buttons can take its methods as handlers
    /// and the out arguments can fill its fields directly.
    /// </summary>
    static T Build<T>(T popup, string title, float titleY, float buttonY, PrizeList prizes, Node centrepiece)
        where T : PurchasePopup
    {
        popup.content = prizes;
        popup.freeagainSp = Picture.Load("ui/button_green");
        popup.againSp = Picture.Load("ui/button_blue");
        popup.enoughColor = Color.White;
        popup.notEnoughColor = Color.Named("red4");
        popup.confirmBtn = Ui.Button("gold", "OK", 280).OnClick(popup.clickConfirm);
        popup.againBtn = Ui.Button(
                "blue",
                340,
                96,
                Ui.Image("ui/icon_ad", 52, 52).As(out popup.adIcon),
                Ui.Label("Again", 36),
                Ui.Image("ui/icon_diamond", 52, 52).As(out popup.diamondIcon),
                Ui.Label(size: 36).As(out popup.costText)
            )
            .OnClick(popup.clickAgain);

        // The two buttons share one spot, which works because ShowButtons activates exactly one of
        // them.
        var stage = Ui.Group(
                "Stage",
                centrepiece,
                Ui.Ribbon(title, 520).At(0, titleY),
                Ui.IconButton("ui/close").At(310, titleY + 8).OnClick(popup.clickBack),
                prizes,
                Ui.Group("Buttons", popup.confirmBtn, popup.againBtn, TapGuard.Over(400, 140)).At(0, buttonY)
            )
            .Popping();
        return Ui.Spotlight(typeof(T).Name, stage).Attach(popup);
    }
}
