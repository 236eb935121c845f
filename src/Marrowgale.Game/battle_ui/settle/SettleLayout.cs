/*
 * Builds the settle screen on the lobby's wall, with two scenes, Fanfare and Lament, standing at
 * the same spot. Both go to one SettleUI, together with the crest and its pictures, the level, the
 * experience bar's fill, the loot well and the saving line, and the buttons call that same
 * component. The scenes share Hero, so the figure has one size in both.
 */
namespace Marrowgale.Game;

/// <summary>The end of a run: the crest, the hero's level and the loot.</summary>
public static class SettleLayout
{
    /// <summary>Where the hero's feet are.</summary>
    const float Stand = 130;

    public static Node Build()
    {
        var crests = Ui.Pictures("battle_ui/victory", "battle_ui/defeat");
        // The panel's pieces are placed from its middle. The loot well, 330 high at 13, reaches
        // from -152 to 178, so the plaque at 188 overlaps its rim and is held after it to lie on
        // top; the saving line, 36 high at -178, begins 8 below the well. The tap guard spans x
        // from -320 to 320 at the buttons' height, so it has to move with them.
        var screen = LobbyBackdrop
            .Wall()
            .Holding(
                Fanfare().At(0, Stand).As(out var fanfare),
                Lament().At(0, Stand).As(out var lament),
                Ui.Image("battle_ui/victory").As(out var crest).Node.At(0, 508).Popping(),
                Ui.Image("ui/panel", 690, 690)
                    .At(0, -300)
                    .Holding(
                        Ui.Label("Hero level", 28, "parchment4", TextAlign.Right).At(-118, 268),
                        Ui.Bar("green", SettleUI.expBarWidth, 40, out var fill).At(128, 268),
                        Ui.Image("ui/level_badge", 80, 80)
                            .At(-62, 268)
                            .Holding(Ui.Label("", 30).At(0, 2).As(out var level)),
                        LootLayout.List(590, 330).At(0, 13).As(out var loot),
                        Ui.Label("", 26, "parchment4").Sized(630, 36).At(0, -178).As(out var saving),
                        Ui.Plaque("Rewards", 260).At(0, 188),
                        Ui.IconButton("ui/back").At(-252, -248).As(out var back),
                        Ui.Button("gold", "Confirm", 360).At(0, -248).As(out var confirm),
                        TapGuard.Over(640, 130).At(0, -248)
                    )
                    .Node.Popping()
            )
            .Attach(
                new SettleUI
                {
                    titleIcon = crest,
                    titleSpList = crests,
                    Fanfare = fanfare,
                    Lament = lament,
                    levelText = level,
                    expBar = fill,
                    Loot = loot,
                    saveText = saving,
                }
            );
        saving.Node.Attach(
            new LongWait
            {
                Line = saving,
                Brief = SettleUI.WaitingWords,
                Lengthy = SettleUI.LongWaitingWords,
            }
        );
        confirm.OnClick(screen.clickConfirm);
        back.OnClick(screen.clickBack);
        return screen;
    }

    /// <summary>
    /// Children are held from back to front: the glow and the rays share one centre behind the
    /// rest, and the hero comes after the pedestal. Offsets count from the hero's feet, which Build
    /// puts at Stand.
    /// </summary>
    static Node Fanfare() =>
        Ui.Group(
            "Fanfare",
            LobbyUi.Glow("gold3", 900, 0.4f).At(0, 130),
            Ui.Rays(900).At(0, 130),
            Ui.Image("lobby/pedestal").At(0, -19),
            Hero("standby"),
            Ui.Image("icons/store/gold_icon3").At(-232, 0),
            Ui.Image("icons/store/gold_icon5").At(232, 4),
            BattleUi.Sparkle(56, 1.1f).At(-290, 190),
            BattleUi.Sparkle(36, 0.8f).At(-160, 140),
            BattleUi.Sparkle(44, 1.4f).At(170, 180),
            BattleUi.Sparkle(60, 0.95f).At(305, 150)
        );

    /// <summary>
    /// The pedestal has the same offset as in Fanfare, so the ground stays put whichever scene is
    /// shown; here the hero is moved 36 to the left of its middle.
    /// </summary>
    static Node Lament() =>
        Ui.Group(
            "Lament",
            LobbyUi.Glow("blue2", 800, 0.45f).At(0, 90),
            Ui.Image("lobby/pedestal").At(0, -19),
            Hero("dead").At(-36, 0),
            new RigRenderer("actors/m1", "walk").OnNode().At(250, -50).Scaled(1.25f),
            new RigRenderer("actors/m2", "walk").OnNode().Node.At(-230, 90).Swaying(14, 10, 3.1f)
        );

    static Node Hero(string clip) => new RigRenderer("actors/hero", clip).OnNode("Hero").Scaled(1.8f);
}
