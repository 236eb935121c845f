/*
 * Builds the tutorial's overlays and hands their changing parts to the screens that drive them.
 * The joystick hint has fixed words, while the unlock news and the mask get theirs from their
 * screens each time they are used. Both of those are buttons as a whole, so a tap is handled by
 * the screen's click and not by what lies beneath the finger.
 */
namespace Marrowgale.Game;

/// <summary>The joystick hint, the news of an unlocked tab, and the walk to the first talent.</summary>
public static class TutorialLayout
{
    /// <summary>It takes no taps, and lies on the battle's own canvas so that every battle screen covers it.</summary>
    public static Node BuildRockerTip() =>
        Ui.Canvas(
            CanvasOrder.Hud,
            Ui.Group(
                    "RockerTip",
                    Ui.Group(
                            "Demo",
                            Ui.Image("battle/stick_base"),
                            Ui.Group(
                                    "Hand",
                                    Ui.Image("battle/stick_knob"),
                                    Ui.Image("lobby/finger").At(9, 52)
                                )
                                .Swaying(66, 0, 2)
                        )
                        .As(out var demo),
                    Hint(out _, "Hold and drag anywhere to move").At(0, -180)
                )
                .At(0, -330)
                .Attach(new TutorialRockerTipUI { demo = demo })
        );

    public static Node BuildUnlockTip()
    {
        var news = Ui.Group(
                "News",
                LobbyUi.Glow("gold3", 700, 0.45f).At(0, 130),
                Ui.Rays(720).At(0, 130),
                Ui.Icon(290).As(out var icon).Node.At(0, 130).Swaying(0, 8, 2.4f),
                Ui.Ribbon(660, 42, out var text).At(0, -110),
                Ui.Label("Tap to continue", 30, "parchment4").At(0, -220)
            )
            .Popping();
        // The pictures must keep the order of TutorialUnlockTipType, whose value is the index:
        // Talent is 0 and takes the talent tab's picture, Equip is 1 and takes the equipment
        // tab's.
        var tip = Ui.Spotlight("UnlockTip", news)
            .Attach(
                new TutorialUnlockTipUI
                {
                    icon = icon,
                    descText = text,
                    iconSpList = Ui.Pictures("lobby/tab_talent", "lobby/tab_equip"),
                }
            );
        return tip.Node.Attach(new Button()).OnClick(tip.click);
    }

    public static Node BuildMask()
    {
        // The hole is made first because HoleShade reads its area every frame to place the four
        // shades. Moving or resizing this one node, as each step does, therefore moves the
        // darkness with it.
        var hole = Ui.Image("lobby/hole").Node;
        // The ring pictures go by index too: TutorialMaskUI takes 0 for a round target and 1 for
        // the frame around a button.
        var overlay = Ui.Group(
                "TutorialMask",
                new HoleShade(hole).OnNode().As(out var mask),
                hole,
                Ui.Image("lobby/ring", 206, 206).As(out var ring),
                Ui.Image("lobby/finger").As(out var finger),
                Hint(out var hint).At(0, 40)
            )
            .Sized(Screen.Width, Screen.Height)
            .Attach(
                new TutorialMaskUI
                {
                    rectMask = hole,
                    mask = mask,
                    finger = finger,
                    circle = ring,
                    circleSpList = Ui.Pictures("lobby/ring", "lobby/ring_frame"),
                    HintText = hint,
                }
            );
        // The overlay is sized to the screen so that a tap anywhere reaches click, which takes the
        // next step.
        return overlay.Node.Attach(new Button()).OnClick(overlay.click);
    }

    /// <summary>
    /// The text goes out for a screen that changes its words, as the mask does at each step; the
    /// joystick hint discards it.
    /// </summary>
    static Node Hint(out Text text, string words = "")
    {
        var board = Ui.Image("ui/toast", 600, 80).Holding(Ui.Label(words, 32).Sized(550, 56).As(out text));
        return board.Node.Attach(new TutorialBgCom { background = board });
    }
}
