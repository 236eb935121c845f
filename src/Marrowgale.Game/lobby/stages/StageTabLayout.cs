/*
 * Builds the lobby's stage tab and hands its changeable parts to a LevelUI, which writes the next
 * stage's name, number, pictures, best result and price into them. The pictures named here for
 * theme 1 are replaced when LevelUI starts. The stage map arrives already built and is passed on
 * so that the map button can open it. StartWait sits on the group around the start button and
 * swaps the button for a notice during a long wait.
 */
namespace Marrowgale.Game;

/// <summary>The lobby's front page: the next stage's diorama and the start button.</summary>
public static class StageTabLayout
{
    /// <summary>
    /// One height shared by the start button, its glow and both side buttons. Across it, the start
    /// button is 380 wide and ends at 190, and the side buttons, 140 wide at 280, begin at 210,
    /// which leaves 20 between them.
    /// </summary>
    const float ButtonLine = -392;

    /// <summary>
    /// Used by this tab and by the stage map, so both show the same picture for a theme.
    /// StageNames.Of looks a theme up at its number less one, so theme 1 takes the first picture;
    /// with two pictures, a theme numbered 3 would run past the end of the list.
    /// </summary>
    public static List<Picture> Dioramas() => Ui.Numbered("lobby/theme_", 2);

    public static Node Build(ChooseLevelUI stageMap)
    {
        var tab = Ui.Group(
                "StageTab",
                Ui.Image("lobby/top_1").Pivoted(0.5f, 1).At(0, TabArea.Top + 8).As(out var canopy),
                LobbyUi.Glow("purple3", 1000, 0.5f).At(0, 70),
                Rays().At(0, 70),
                Diorama(out var diorama).At(0, 44).Swaying(0, 7, 5),
                Sparkles(),
                Ui.Image("ui/plaque", 190, 66)
                    .At(0, 384)
                    .Holding(Ui.Label(size: 40, color: "gold4").As(out var number)),
                Ui.Ribbon(600, 40, out var name).At(0, 446),
                Ui.Image("ui/pill", 290, 48)
                    .At(0, -280)
                    .Holding(Ui.Label(size: 26, color: "parchment4").Sized(260, 40).As(out var best)),
                ReportNotice.Build().At(0, -216),
                LobbyUi.Glow("gold3", 520, 0.3f).At(0, ButtonLine),
                Ui.Group(
                        "Start",
                        StartButton(out var cost).As(out var start),
                        BattleUi.WaitNotice().As(out var wait)
                    )
                    .At(0, ButtonLine)
                    .Attach(new StartWait { button = start, notice = wait }),
                SideButton("ui/icon_map", "Stages").At(-280, ButtonLine).As(out var map),
                SideButton("lobby/award_closed", "Awards")
                    .At(280, ButtonLine)
                    .Holding(StageAwardBadge.Build().At(26, 62))
                    .As(out var awards)
            )
            .Attach(
                new LevelUI
                {
                    themeSpList = Dioramas(),
                    themeIcon = diorama,
                    CanopySpList = Ui.Numbered("lobby/top_", 2),
                    Canopy = canopy,
                    nameText = name,
                    levelText = number,
                    monsterTimeText = best,
                    chooseLevelUI = stageMap,
                    needEnergyText = cost,
                }
            );
        start.OnClick(tab.testClick);
        map.OnClick(tab.clickLevel);
        awards.OnClick(tab.clickBox);
        return tab;
    }

    static Node Rays()
    {
        var rays = Ui.Rays(900);
        rays.Color = Color.White.Faded(0.22f);
        return rays;
    }

    /// <summary>
    /// Only the island depends on the theme and is given out for LevelUI to change; hero, shadow
    /// and bat stay the same. The shadow shares the hero's position, so the two must be moved
    /// together. One group holds them all, so that the swaying added in Build carries the scene as
    /// a whole.
    /// </summary>
    static Node Diorama(out Image island) =>
        Ui.Group(
            "Diorama",
            Ui.Image("lobby/theme_1").As(out island),
            Ui.Image("actors/shadow", 106, 38).At(-2, -134),
            new RigRenderer("actors/hero", "standby").OnNode("Hero").At(-2, -134).Scaled(1.42f),
            new RigRenderer("actors/m2", "walk")
                .OnNode("Bat")
                .Node.At(283, 164)
                .Scaled(0.93f)
                .Swaying(14, 10, 3.1f)
        );

    static Node Sparkles()
    {
        var sparkles = new Node("Sparkles");
        (float X, float Y, float Side)[] places =
        [
            (-310, 300, 34),
            (-338, 120, 22),
            (-325, -120, 28),
            (-190, 350, 20),
            (205, 335, 24),
            (335, 60, 22),
            (320, -150, 32),
        ];
        // The last two arguments come from each sparkle's size and place, so that they do not all
        // sway in step: the first gets 34 / 7, about 4.9, and -3.1, the last 32 / 7, about 4.6,
        // and 3.2.
        foreach (var (x, y, side) in places)
            sparkles.Add(Ui.Image("ui/sparkle", side, side).Node.At(x, y).Swaying(4, 14, side / 7, x / 100));
        return sparkles;
    }

    static Button StartButton(out Text cost) =>
        Ui.Tappable(
            Ui.Image("ui/button_gold", 380, 150)
                .Holding(
                    Ui.Label("Start", 58).At(0, 31),
                    LobbyUi.PriceTag("energy", 130, out cost).At(0, -28)
                )
        );

    static Button SideButton(string picture, string caption) =>
        Ui.Tappable(
            Ui.Image("ui/button_wood", 140, 140)
                .Holding(Ui.Image(picture, 88, 88).At(0, 20), Ui.Label(caption, 26).At(0, -35))
        );
}
