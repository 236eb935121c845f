/*
 * Builds the boss loot window as a tree of nodes and gives its live parts to a BossAwardUI. As and
 * the out parameters catch each part while the tree is put together, and Attach sets them on the
 * screen. The buttons are wired last, because their handlers are methods of that screen.
 */
namespace Marrowgale.Game;

/// <summary>The opened boss's chest over a dialog of its loot.</summary>
public static class BossAwardLayout
{
    public static Node Build()
    {
        // The wait notice stands in the same row as the two offers, so it may show only while they
        // are hidden; BossAwardUI keeps to that order.
        var screen = Ui.Modal(
                "BossAward",
                new RigRenderer("lobby/chest_opening", "ZI2").OnNode().At(0, 400),
                Ui.Dialog("Boss Loot", 690, 830)
                    .At(0, -121)
                    .Holding(
                        LootLayout.List(590, 450).At(0, 112).As(out var loot),
                        BattleUi.AdButton("Double", 270).At(-160, -185).As(out var free),
                        BattleUi.DiamondButton("Triple", 304, out var price).At(143, -185).As(out var cost),
                        BattleUi.WaitNotice().At(0, -181).As(out var notice),
                        Ui.Button("gold", "Collect", 340).At(0, -305).As(out var collect)
                    )
            )
            .Attach(
                new BossAwardUI
                {
                    Loot = loot,
                    freeBtn = free,
                    costBtn = cost,
                    priceText = price,
                    WaitNotice = notice,
                }
            );
        free.OnClick(screen.clickFree);
        cost.OnClick(screen.clickCost);
        collect.OnClick(screen.back);
        return screen;
    }
}
