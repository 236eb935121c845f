namespace Marrowgale.Game;

/// <summary>The pause dialog, whose three sections scroll as one sheet.</summary>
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

        var emblem = Ui.Image("lobby/theme_1", 560, 480);
        emblem.Color = Color.Named("wood3").Faded(0.3f);

        var screen = Ui.Modal(
                "Pause",
                Ui.Dialog("Paused", 700, 1060, out var back)
                    .At(0, -24)
                    .Holding(
                        Ui.Label("", 34, "parchment4").Sized(Width, 48).At(0, 432).As(out var stage),
                        Ui.Image("ui/inset", Width + 8, 736)
                            .At(0, 26)
                            .Holding(emblem.At(0, -110), Ui.Scroll(sheet, Width, 724)),
                        Ui.Button("red", "Give up", 250).At(-178, -416).As(out var giveUp),
                        Ui.Button("gold", "Resume", 336).At(135, -416).As(out var resume)
                    )
            )
            .Attach(
                new PauseUI
                {
                    nameText = stage,
                    themeIcon = emblem,
                    themeSpList = Ui.Numbered("lobby/theme_", 2),
                    scrollContent = sheet,
                    skillContent = skills,
                    passivenessContent = items,
                    awardContent = awards,
                    skillGridContent = skillGrid,
                    passivenessGridContent = itemGrid,
                    Prizes = prizes,
                    skillGridTemplate = new(() => Cell<PauseSkillGrid>()),
                    passivenessGridTemplate = new(() => Cell<PausePassivenessGrid>()),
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

    static Node Cell<TCell>()
        where TCell : PauseGrid, new() =>
        Ui.Image("ui/slot_filled", CellSide, CellSide)
            .Holding(Ui.Icon(72).As(out var icon), BattleUi.Stars(23, -5, out var stars).At(0, -58))
            .Node.Attach(
                new TCell
                {
                    icon = icon,
                    levelIconList = stars,
                    levelIconSpList = BattleUi.StarPictures(),
                }
            );
}
