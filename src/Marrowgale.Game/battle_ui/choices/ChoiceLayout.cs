/*
 * Puts together the two screens on which the hero is offered three cards. Each method makes its
 * cards first, stands them in a column and gives the same cards to the screen component as
 * gridList. Owned adds the strip of skill and item slots below, and its lists go to the screen as
 * well. Only the level-up screen has redraw buttons and a wait notice, while the chest is answered
 * through its cards alone.
 */
namespace Marrowgale.Game;

/// <summary>The level-up and chest screens: three cards over what the hero has so far.</summary>
public static class ChoiceLayout
{
    const int Cards = 3;

    public static Node BuildLevelUp()
    {
        // The spread builds the cards once and keeps them. A lazy sequence would make new ones for
        // each use, and the screen would then fill cards that are not in the column.
        List<UpgradeGrid> cards = [.. Enumerable.Range(0, Cards).Select(_ => CardLayout.Skill())];
        // Three cards of 196 with gaps of 12 are 612 high, so around 16 they reach from 322 down
        // to -290. The strip begins at -434, and the row of buttons at -362 is midway between.
        var screen = Ui.Modal(
                "LevelUp",
                Ui.Rays(560).At(0, 450),
                Ui.Image("battle_ui/level_up").At(0, 462).Node.Popping(),
                Ui.Label("Choose a skill", 32, "parchment4").At(0, 358),
                Ui.Column(12, [.. cards]).At(0, 16),
                BattleUi.AdButton("Redraw", 300).At(-172, -362).As(out var free),
                BattleUi.DiamondButton("Redraw", 320, out var price).At(162, -362).As(out var cost),
                BattleUi.WaitNotice().At(0, -362).As(out var notice),
                Owned(out var skills, out var items).At(0, -534)
            )
            .Attach(
                new UpgradeUI
                {
                    gridList = cards,
                    skillGridList = skills,
                    passivenessGridList = items,
                    freeBtn = free,
                    costBtn = cost,
                    priceText = price,
                    WaitNotice = notice,
                }
            );
        // Without dimming, a redraw button that is not interactable keeps its full colour, though
        // it no longer counts as usable.
        free.OnClick(screen.clickFree).Dims = false;
        cost.OnClick(screen.clickCost).Dims = false;
        return screen;
    }

    public static Node BuildChest()
    {
        List<BoxGrid> cards = [.. Enumerable.Range(0, Cards).Select(_ => CardLayout.Item())];
        // With no row of buttons the column can sit lower, from 222 to -390, which still clears
        // the strip by 44. No click is wired here, since CardLayout has done so for each card.
        return Ui.Modal(
                "Chest",
                new RigRenderer("lobby/chest_opening", "HUANG2").OnNode().At(0, 430).Scaled(0.8f),
                Ui.Ribbon("Treasure!", 460).At(0, 322).Node.Popping(),
                Ui.Label("Choose an item", 32, "parchment4").At(0, 258),
                Ui.Column(12, [.. cards]).At(0, -84),
                Owned(out var skills, out var items).At(0, -534)
            )
            .Attach(
                new BoxUI
                {
                    gridList = cards,
                    skillGridList = skills,
                    passivenessGridList = items,
                }
            );
    }

    /// <summary>What the hero has so far.</summary>
    static Node Owned(out List<SkillGrid> skills, out List<PassivenessGrid> items) =>
        Ui.Image("ui/inset", 680, 200)
            .Holding(
                Ui.Label("Skills", 28, "gold4").At(-268, 45),
                HudLayout.Slots(82, 5, out skills).At(64, 45),
                Ui.Label("Items", 28, "gold4").At(-268, -45),
                HudLayout.Slots(82, 5, out items).At(64, -45)
            );
}
