/*
 * Lays out the revive dialog over a darkened screen and hands its changing parts to a
 * ResurgenceUI. The seconds and the price stay blank until ResurgenceUI.open writes them, and the
 * three buttons call back into the same component.
 */
namespace Marrowgale.Game;

/// <summary>The revive dialog with its countdown.</summary>
public static class ResurgenceLayout
{
    public static Node Build()
    {
        // The wait notice at -156 lies between the offers at -104 and -212, in the room they leave
        // when clickCost hides them.
        var screen = Ui.Modal(
                "Revive",
                Ui.Dialog("Rise Again?", 620, 860)
                    .Holding(
                        Ui.Rays(480).At(0, 196),
                        Ui.Image("battle_ui/revive", 320, 320).At(0, 206).Node.Pulsing(0.04f, 1),
                        Ui.Label("", 96, "gold4").At(0, 24).As(out var seconds),
                        BattleUi.AdButton("Half health", 480).At(0, -104).As(out var free),
                        BattleUi
                            .DiamondButton("Full health", 480, out var price)
                            .At(0, -212)
                            .As(out var cost),
                        BattleUi.WaitNotice().At(0, -156).As(out var notice),
                        Ui.Button("red", "Give up", 260, 80).At(0, -328).As(out var giveUp)
                    )
            )
            .Attach(
                new ResurgenceUI
                {
                    timeText = seconds,
                    priceText = price,
                    freeBtn = free,
                    costBtn = cost,
                    backBtn = giveUp,
                    WaitNotice = notice,
                }
            );
        // The handlers are methods of the attached component, so they can be wired only once
        // Attach has returned it.
        free.OnClick(screen.clickFree);
        cost.OnClick(screen.clickCost);
        giveUp.OnClick(screen.clickBack);
        return screen;
    }
}
