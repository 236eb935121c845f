/*
 * Builds the whole talent tab: the scrolling path above, the chosen talent's details below, and
 * the two dialogs on top. The path is left empty, because TalentUI creates its cells from the
 * template when the tab opens. TalentUI receives every part it later changes, and the handlers are
 * wired once it exists. It also shares a link with the confirm dialog that runs both ways.
 */
namespace Marrowgale.Game;

/// <summary>The talent tab: the path, over the chosen talent's details.</summary>
public static class TalentLayout
{
    /// <summary>
    /// Shared by the scroll window, the container of the cells and each medal's tappable area, so
    /// that all three stay equally wide.
    /// </summary>
    public const float PathWidth = 670;

    public static Node Build()
    {
        // Pivoted at its lower edge, so cells stacked at positive heights climb from the bottom.
        // The height starts at 0 and TalentUI.init sets it to the number of rows times the pitch.
        var cells = new Node("Cells").Sized(PathWidth, 0).Pivoted(0.5f, 0);
        // Pivoted at its upper edge, so the rays and the emblem keep 150 below the top however
        // long the path grows. TalentUI adds 220 of headroom for them: 20 rows make 3300 of path
        // in 3520 of content, and the cells are placed with their bottom at -3520.
        var content = Ui.Group(
                "Content",
                Ui.Rays(260).At(0, -150),
                Ui.Image("lobby/tab_talent", 150, 150).At(0, -150),
                cells
            )
            .Pivoted(0.5f, 1);
        // The dialogs come first because the tab's tree holds them and TalentUI requires both.
        var confirm = TalentDialogLayout.BuildConfirm();
        var totals = TalentDialogLayout.BuildTotals();
        // The learn button and the learned mark both sit at 208 across; TalentUI.setChoosed shows
        // one or the other, depending on whether the row is owned. The pictures in iconbgSpList
        // run from not owned to owned, the reverse of bgSpList in the cells.
        var tab = Ui.Group(
                "TalentTab",
                Ui.Image("ui/panel", 730, 750)
                    .At(0, 115)
                    .Holding(
                        Ui.Image("ui/inset", PathWidth + 8, 700),
                        LobbyUi.Glow("purple2", 680, 0.45f),
                        // The window onto the path begins below the ribbon, which would hide the sign of the top medal.
                        Ui.Scroll(content, PathWidth, 660).At(0, -15).As(out var scroll)
                    ),
                Ui.Ribbon("Talents", 420).At(0, 480),
                Ui.Tappable(Ui.Image("ui/icon_info", 76, 76)).At(316, 478).As(out var info),
                Ui.Image("ui/panel", 730, 230)
                    .At(0, -372)
                    .Holding(
                        Ui.Image("ui/slot_empty", 124, 124)
                            .At(-262, 0)
                            .Holding(Ui.Icon(88).As(out var icon))
                            .As(out var slot),
                        Ui.Label(size: 34, color: "gold4", align: TextAlign.Left)
                            .Sized(270, 44)
                            .At(-50, 38)
                            .As(out var name),
                        Ui.Label(size: 26, color: "parchment4", align: TextAlign.Left)
                            .Sized(270, 70)
                            .At(-50, -24)
                            .As(out var description),
                        LearnButton(out var price).At(208, 0).As(out var buy),
                        Ui.Image("ui/check", 72, 72)
                            .At(208, 18)
                            .Holding(Ui.Label("Learned", 28, "green4").At(0, -56))
                            .As(out var learned)
                    ),
                // A canvas of their own lifts the dialogs over the header and the bar.
                Ui.Canvas(CanvasOrder.LobbyDialogs, confirm, totals)
            )
            .Attach(
                new TalentUI
                {
                    talentGridTemplate = new(TalentCellLayout.Build),
                    gridContent = cells,
                    scrollContent = content,
                    contentSizeFitterExtend = cells.Attach(new ContentSizeFitterExtend()),
                    scrollRect = scroll,
                    nameText = name,
                    descText = description,
                    priceText = price,
                    buyBtn = buy,
                    iconLockSpList = TalentCellLayout.Icons("_locked"),
                    iconUnlockSpList = TalentCellLayout.Icons(),
                    btnTextColorList = [Color.Named("red4"), Color.White, Color.Named("steel4")],
                    icon = icon,
                    iconbg = slot,
                    iconbgSpList = Ui.Pictures("ui/slot_empty", "ui/slot_filled"),
                    alreadyBuyIcon = learned,
                    talentConfirmUI = confirm,
                    talentTotalPropertyUI = totals,
                }
            );
        // This can only be set now, as the dialog was built before the tab. The dialog reads the
        // chosen row through it and buys through it.
        confirm.talentUI = tab;
        buy.OnClick(tab.clickBuy);
        info.OnClick(tab.clickTotal);
        return tab;
    }

    /// <summary>
    /// The price text is passed out so that TalentUI can set its value and its colour, which shows
    /// whether the gold suffices or the row is locked.
    /// </summary>
    static Button LearnButton(out Text price) =>
        Ui.Tappable(
            Ui.Image("ui/button_gold", 220, 126)
                .Holding(Ui.Label("Learn", 32).At(0, 30), LobbyUi.PriceTag("gold", 176, out price).At(0, -18))
        );
}
