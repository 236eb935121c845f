namespace Marrowgale.Game;

public static class TalentLayout
{
    const float PathWidth = 670;

    public static Node Build()
    {
        var cells = new Node("Cells").Sized(PathWidth, 0).Pivoted(0.5f, 0);
        var content = Ui.Group(
                "Content",
                Ui.Rays(260).At(0, -150),
                Ui.Image("lobby/tab_talent", 150, 150).At(0, -150),
                cells
            )
            .Pivoted(0.5f, 1);
        var confirm = TalentDialogLayout.BuildConfirm();
        var totals = TalentDialogLayout.BuildTotals();
        var tab = Ui.Group(
                "TalentTab",
                Ui.Image("ui/panel", 730, 750)
                    .At(0, 115)
                    .Holding(
                        Ui.Image("ui/inset", PathWidth + 8, 700),
                        LobbyUi.Glow("purple2", 680, 0.45f),
                        Ui.Scroll(content, PathWidth, 690).As(out var scroll)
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
                        Ui.Tappable(
                                Ui.Image("ui/button_gold", 220, 126)
                                    .Holding(
                                        Ui.Label("Learn", 32).At(0, 30),
                                        LobbyUi.PriceTag("gold", 176, out var price).At(0, -18)
                                    )
                            )
                            .At(208, 0)
                            .As(out var buy),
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
                    talentGridTemplate = new Template(BuildCell),
                    gridContent = cells,
                    scrollContent = content,
                    contentSizeFitterExtend = cells.Attach(new ContentSizeFitterExtend()),
                    scrollRect = scroll,
                    nameText = name,
                    descText = description,
                    priceText = price,
                    buyBtn = buy,
                    iconLockSpList = Icons("_locked"),
                    iconUnlockSpList = Icons(),
                    btnTextColorList = [Color.Named("red4"), Color.White, Color.Named("steel4")],
                    icon = icon,
                    iconbg = slot,
                    iconbgSpList = Ui.Pictures("ui/slot_empty", "ui/slot_filled"),
                    alreadyBuyIcon = learned,
                    talentConfirmUI = confirm,
                    talentTotalPropertyUI = totals,
                }
            );
        confirm.talentUI = tab;
        buy.OnClick(tab.clickBuy);
        info.OnClick(tab.clickTotal);
        return tab;
    }

    static List<Picture> Icons(string look = "") =>
        [.. Enumerable.Range(1, (int)TalentId.HuJia).Select(id => Picture.Load($"icons/talent/{id}{look}"))];

    static Node BuildCell()
    {
        const float side = 112;
        var button = Ui.Tappable(
            Ui.Group(
                    "Medal",
                    Ui.Image("ui/parchment", 258, 128)
                        .At(199, 0)
                        .Holding(
                            Ui.Ink(size: 27).Sized(220, 36).At(0, 31).As(out var name),
                            Ui.Ink(size: 24).Sized(220, 60).At(0, -17).As(out var description)
                        )
                        .As(out var sign),
                    Ui.Image("ui/slot_empty", side, side).As(out var slot),
                    Ui.Icon(78).As(out var icon),
                    Ui.Image("ui/select", side + 24, side + 24).As(out var chosen),
                    Ui.Image("ui/new", 76, 40).At(0, 54).As(out var buyable)
                )
                .Sized(PathWidth, side + 12)
        );
        description.Color = Color.Named("wood2");
        var cell = Ui.Group(
                "Talent",
                Ui.Image("lobby/path_v_off", 20, TalentUI.Pitch).Pivoted(0.5f, 0).As(out var line),
                button
            )
            .Attach(
                new TalentGrid
                {
                    iconLockSpList = Icons("_locked"),
                    iconUnlockSpList = Icons(),
                    bgSpList = Ui.Pictures("ui/slot_filled", "ui/slot_empty"),
                    lineSpList = Ui.Pictures("lobby/path_v_off", "lobby/path_v_on"),
                    bg = slot,
                    icon = icon,
                    line = line,
                    btn = button,
                    chooseIcon = chosen,
                    tipIcon = buyable,
                    sign = sign,
                    nameText = name,
                    descText = description,
                }
            );
        button.OnClick(cell.click);
        return cell;
    }
}
