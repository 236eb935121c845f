namespace Marrowgale.Game;

public static class PauseLayout
{
    const float Width = 620;
    const float CellSide = 96;

    public static Node Build()
    {
        var prizes = CellLayout.Prizes(LootLayout.Columns);
        var sheet = Ui.Group(
                "Sheet",
                Section("Skills", OwnedGrid().As(out var skillGrid)).As(out var skills),
                Section("Items", OwnedGrid().As(out var itemGrid)).As(out var items),
                Section("Rewards", prizes).As(out var awards)
            )
            .Sized(Width, 0)
            .Pivoted(0.5f, 1);

        var screen = Ui.Modal(
                "Pause",
                Ui.Dialog("Paused", 716, 1060, out var back)
                    .At(0, -24)
                    .Holding(
                        Ui.Label("", 34, "parchment4").Sized(Width, 48).At(0, 432).As(out var stage),
                        Ui.Image("ui/inset", Width + 8, 736).At(0, 26).Holding(Ui.Scroll(sheet, Width, 724)),
                        Ui.Button("red", "Give up", 250).At(-176, -416).As(out var giveUp),
                        Ui.Button("green", "Resume", 336).At(134, -416).As(out var resume)
                    )
            )
            .Attach(
                new PauseUI
                {
                    nameText = stage,
                    scrollContent = sheet,
                    skillContent = skills,
                    passivenessContent = items,
                    awardContent = awards,
                    skillGridContent = skillGrid,
                    passivenessGridContent = itemGrid,
                    prizes = prizes,
                    skillGridTemplate = new Template(() => Cell<PauseSkillGrid>("3")),
                    passivenessGridTemplate = new Template(() => Cell<PausePassivenessGrid>("4")),
                    skillContentSizeFitterExtend = skillGrid.Attach(new ContentSizeFitterExtend()),
                    passivenessContentSizeFitterExtend = itemGrid.Attach(new ContentSizeFitterExtend()),
                    awardContentSizeFitterExtend = prizes.Node.Attach(new ContentSizeFitterExtend()),
                }
            );
        back.OnClick(screen.clickBack);
        giveUp.OnClick(screen.clickGiveUp);
        resume.OnClick(screen.clickResume);
        return screen;
    }

    static Node OwnedGrid() => Ui.Grid(SlotGrid.Count, CellSide, 6, centered: true);

    static Node Section(string title, Node grid) =>
        Ui.Group(title, Ui.Plaque(title, 240).At(0, -48), grid.At(0, -88));

    static Node Cell<TCell>(string quality)
        where TCell : PauseGrid, new() =>
        Ui.Image($"ui/quality_{quality}", CellSide, CellSide)
            .Holding(
                Ui.Image($"ui/quality_frame_{quality}", CellSide, CellSide),
                Ui.Icon(76).As(out var icon),
                BattleUi.Stars(23, -5, out var stars).At(0, -58)
            )
            .Node.Attach(
                new TCell
                {
                    icon = icon,
                    levelIconList = stars,
                    levelIconSpList = BattleUi.StarPictures(),
                }
            );
}
