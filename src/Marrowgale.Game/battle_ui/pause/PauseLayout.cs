namespace Marrowgale.Game;

/// <summary>The pause dialog, whose three sections scroll as one sheet.</summary>
public static class PauseLayout
{
    const float Width = 620;

    // Six to a row, the most that the hero can hold, so that skills and items take a row each; and five prizes
    // to a row, so that the richest run's rewards take two. The fullest pause then fits whole, with no scrolling.
    const int Columns = SlotGrid.Count;
    const int PrizeColumns = 5;
    const float SlotSide = 84;
    const float StarSide = 22;
    const float CellHeight = 136;
    static readonly Vector2 CellSize = new(100, CellHeight);

    /// <summary>
    /// The sheet's window at its tallest, which holds the fullest run: a row of skills, a row of items and two of
    /// prizes; and at its least, one row of cells under its heading.
    /// </summary>
    const float Window =
            2 * (PauseUI.SectionTrim + CellHeight) + PauseUI.SectionTrim + 2 * CellLayout.Side + PrizeGap,
        LeastWindow = PauseUI.SectionTrim + CellHeight;
    const float PrizeGap = 2;

    /// <summary>The title, the stage, the margins and the buttons around the window.</summary>
    const float DialogHeight = Window + 336;
    const float ButtonsY = -DialogHeight / 2 + 114;

    public static Node Build()
    {
        var prizes = CellLayout.Prizes(PrizeColumns, PrizeGap);
        var sheet = Ui.Group(
                "Sheet",
                Section("Skills", OwnedGrid().As(out var skillGrid)).As(out var skills),
                Section("Items", OwnedGrid().As(out var itemGrid)).As(out var items),
                Section("Rewards", prizes).As(out var awards)
            )
            .Sized(Width, 0)
            .Pivoted(0.5f, 1);

        var dialog = Ui.Dialog("Paused", 700, DialogHeight, out var back).At(0, -24);
        Node[] top = [.. dialog.Children];
        var screen = Ui.Modal(
                "Pause",
                dialog.Holding(
                    Ui.Label("", 34, "parchment4")
                        .Sized(Width, 48)
                        .At(0, DialogHeight / 2 - 98)
                        .As(out var stage),
                    Ui.Image("ui/inset", Width + 8, Window + 12)
                        .At(0, 26)
                        .Holding(Ui.Scroll(sheet, Width, Window).As(out var scroll))
                        .As(out var inset),
                    Ui.Button("red", "Give up", 250).At(-178, ButtonsY).As(out var giveUp),
                    Ui.Button("gold", "Resume", 336).At(135, ButtonsY).As(out var resume)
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
                    Prizes = prizes,
                    skillGridTemplate = new(() => Cell<PauseSkillGrid>()),
                    passivenessGridTemplate = new(() => Cell<PausePassivenessGrid>()),
                    skillContentSizeFitterExtend = skillGrid.Attach(new ContentSizeFitterExtend()),
                    passivenessContentSizeFitterExtend = itemGrid.Attach(new ContentSizeFitterExtend()),
                    awardContentSizeFitterExtend = prizes.Node.Attach(new ContentSizeFitterExtend()),
                }
            );
        Node[] bottom = [giveUp.Node, resume.Node];
        // Along the sheet's right edge, clear of the cells, which keep 6 pixels of it free.
        inset.Node.Holding(Ui.ScrollBar(scroll, Width / 2 - 1));
        screen.SheetFitted = shown => Fit(dialog, inset, scroll, [.. top, stage.Node], bottom, shown);
        back.OnClick(screen.clickBack);
        giveUp.OnClick(screen.clickGiveUp);
        resume.OnClick(screen.clickResume);
        return screen;
    }

    /// <summary>
    /// Shrinks the dialog about its middle to the sections that are shown: early in a run the hero owns one skill,
    /// and a tall sheet would stand nearly empty.
    /// </summary>
    static void Fit(Node dialog, Node inset, ScrollView scroll, Node[] top, Node[] bottom, float shown)
    {
        float shrink = Window - Math.Clamp(shown, LeastWindow, Window);
        float change = shrink - (DialogHeight - dialog.Size.Y);
        dialog.Size = dialog.Size with { Y = DialogHeight - shrink };
        foreach (var node in top)
            node.LocalPosition -= new Vector2(0, change / 2);
        foreach (var node in bottom)
            node.LocalPosition += new Vector2(0, change / 2);
        inset.Size = inset.Size with { Y = Window + 12 - shrink };
        scroll.Node.Size = scroll.Node.Size with { Y = Window - shrink };
        scroll.NormalizedPosition = Vector2.UnitY;
    }

    static Node OwnedGrid() => Ui.Grid(Columns, CellSize, new(4, 12), centered: true);

    static Node Section(string title, Node grid) =>
        Ui.Group(title, Ui.Plaque(title, 240).At(0, -48), grid.At(0, -88));

    static Node Cell<TCell>()
        where TCell : PauseGrid, new()
    {
        // Three stars over two, close under the slot, so that a cell's five stand together and apart from the next.
        var stars = Enumerable
            .Range(0, BattleUi.MostStars)
            .Select(_ => Ui.Image("ui/star_off", StarSide, StarSide))
            .ToList();
        var starGrid = Ui.Grid(3, StarSide, 2, centered: true).Holding([.. stars.Select(star => star.Node)]);
        return Ui.Group(
                "Owned",
                Ui.Image("ui/slot_filled", SlotSide, SlotSide)
                    .At(0, CellSize.Y / 2 - SlotSide / 2)
                    .Holding(Ui.Icon(62).As(out var icon)),
                starGrid.At(0, CellSize.Y / 2 - SlotSide - 4)
            )
            .Sized(CellSize.X, CellSize.Y)
            .Attach(
                new TCell
                {
                    icon = icon,
                    levelIconList = stars,
                    levelIconSpList = BattleUi.StarPictures(),
                }
            );
    }
}
