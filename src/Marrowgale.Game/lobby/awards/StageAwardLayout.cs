/*
 * Assembles the stage award screen and the result popup, and wires their buttons to the components
 * that run them. The two screens hold no reference to each other. Claim leads to
 * StageAwardUI.clickConfirm, which asks the server; on GetThemeLevelAwardSuccess the first screen
 * moves on to the award now on offer, while LevelAwardSuccessUI fills the popup with what was
 * granted.
 */
namespace Marrowgale.Game;

/// <summary>The row of stage award chests, and the popup that follows a claim.</summary>
public static class StageAwardLayout
{
    public static Node Build()
    {
        // The order is a contract: StageAwardUI.initBox pairs this list by position with the
        // previous, current and next award, so the middle chest must stay at index 1. It alone
        // gets rays and sparkles; in its neighbours both stay null, which LevelUIBox.init allows
        // for.
        List<LevelUIBox> chests =
        [
            Chest().At(-220, 160),
            Chest(
                    Ui.Rays(380).As(out var rays),
                    // Only the award on offer shines and twinkles, and only while it can be claimed.
                    Ui.Group(
                            "Sparkles",
                            BattleUi.Sparkle(36, 1.1f).At(-96, 72),
                            BattleUi.Sparkle(28, 0.8f).At(98, 78)
                        )
                        .As(out var sparkles)
                )
                .At(0, 190),
            Chest().At(220, 160),
        ];
        (chests[1].rays, chests[1].sparkles) = (rays.Node, sparkles);
        // An award adds at most five cells (gold, diamonds, drawings, random drawings, a piece),
        // so one row holds them: 5 cells of 120 and 4 gaps of 2 make 608 of the inset's 616. The
        // list hangs from its top edge, so raising it by half a cell centres that row in the
        // inset.
        var screen = Ui.Modal(
                "StageAwards",
                Ui.Dialog("Stage Awards", 700, 820, out var close)
                    .Holding(
                        chests[1],
                        chests[0],
                        chests[2],
                        Ui.Image("ui/parchment", 590, 92)
                            .At(0, 14)
                            .Holding(Ui.Ink(size: 32).Sized(540, 56).As(out var condition)),
                        Ui.Image("ui/inset", 616, 170)
                            .At(0, -134)
                            .Holding(
                                CellLayout.Prizes(5, gap: 2).At(0, CellLayout.Side / 2).As(out var prizes)
                            ),
                        Ui.Button("gold", "Claim", 320).At(0, -300).As(out var claim)
                    )
            )
            .Attach(
                new StageAwardUI
                {
                    boxList = chests,
                    conditionText = condition,
                    content = prizes,
                    btn = claim,
                }
            );
        // The handlers belong to the component, which needs the buttons for its own fields, so
        // they can be wired only after Attach.
        close.OnClick(screen.clickBack);
        claim.OnClick(screen.clickConfirm);
        return screen;
    }

    /// <summary>
    /// Piece and drawing use the same kind of cell; LevelAwardSuccessUI tells them apart by calling
    /// setEquip on one and setDrawing on the other.
    /// </summary>
    public static Node BuildResult()
    {
        var prizes = Ui.Row(
            16,
            CellLayout.Gold().As(out var gold),
            CellLayout.Diamond().As(out var diamond),
            CellLayout.Equip().As(out var piece),
            CellLayout.Equip().As(out var drawing)
        );
        var popup = Ui.Spotlight(
                "AwardClaimed",
                Ui.Rays(1000).At(0, 40),
                Ui.Dialog("Rewards", 640, 440)
                    .At(0, 40)
                    .Holding(
                        Ui.Image("ui/inset", 550, 170).At(0, 50).Holding(prizes),
                        Ui.Button("gold", "OK", 280).At(0, -116).As(out var ok)
                    )
            )
            .Attach(
                new LevelAwardSuccessUI
                {
                    goldGrid = gold,
                    diamondGrid = diamond,
                    equipGrid = piece,
                    drawingGrid = drawing,
                    content = prizes,
                }
            );
        ok.OnClick(popup.back);
        return popup;
    }

    /// <summary>
    /// Takes the nodes to put behind the icon. LevelUIBox.init scales the icon alone, to 1.6 for
    /// the current award and 0.85 for a neighbour, so the padlock must be the icon's child to
    /// follow it, while the nodes behind keep their size.
    /// </summary>
    static LevelUIBox Chest(params ReadOnlySpan<Node> behind)
    {
        var node = Ui.Group("Chest", behind)
            .Holding(
                Ui.Image("lobby/award_closed")
                    .As(out var icon)
                    .Holding(Ui.Image("ui/lock", 64, 64).At(-9, -28).As(out var padlock))
            )
            .Sized(150, 150);
        // A chest opens nothing by itself: the award is claimed with the button beneath, so none gives way to a tap.
        var button = node.Attach(new Button { Dims = false });
        var chest = node.Attach(
            new LevelUIBox
            {
                icon = icon,
                padlock = padlock,
                iconSpList = Ui.Pictures("lobby/award_closed", "lobby/award_taken"),
                btn = button,
                mainScale = 1.6f,
                otherScale = 0.85f,
            }
        );
        button.OnClick(chest.click);
        return chest;
    }
}
