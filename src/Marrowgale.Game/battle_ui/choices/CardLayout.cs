/*
 * Builds the two kinds of choice card from one common face. Skill and Item differ in what they
 * hand to Card: decoration to go below and above the icon, or two empty nodes. Card assembles the
 * face, sets its parts on a new card component and wires the tap to that component's own click.
 */
namespace Marrowgale.Game;

/// <summary>The cards of the level-up and chest choices.</summary>
static class CardLayout
{
    const float Width = 690;
    const float Height = 196;
    /// <summary>
    /// Measured from the card's centre: the cell spans -316 to -172, which leaves 29 to the card's
    /// left edge at -345 and the texts the room to its right.
    /// </summary>
    const float IconX = -244;
    const float IconCell = 144;

    public static UpgradeGrid Skill()
    {
        // The backing is 706 by 204, so it covers the plain card and juts out 8 at each side and 4
        // above and below. It also covers the plain slot, hence its own picture behind the icon.
        var backing = Ui.Group(
            "SuperBacking",
            Ui.Image("ui/card_super", Width + 16, Height + 8),
            Ui.Rays(290).At(IconX, 0),
            Ui.Image("ui/quality_4", IconCell, IconCell).At(IconX, 0)
        );
        var glitter = Ui.Group(
            "SuperGlitter",
            Ui.Image("ui/quality_frame_5", IconCell, IconCell).At(IconX, 0),
            Ui.Image("ui/ribbon", 250, 96)
                .Holding(Ui.Label("SUPER", 38, "gold4").At(0, 8))
                .Scaled(0.66f)
                .At(IconX, -78),
            BattleUi.Sparkle(52, 0.9f, "white").At(IconX + 66, 62),
            BattleUi.Sparkle(40, 1.2f, "white").At(318, -78),
            BattleUi.Sparkle(34, 0.7f, "white").At(120, 90)
        );
        var card = Card<UpgradeGrid, PlayerSkillInfo>(backing, glitter);
        // The card keeps both groups, as they lie apart in the face with the icon between them.
        card.SuperTrim.AddRange(backing, glitter);
        return card;
    }

    public static BoxGrid Item() => Card<BoxGrid, PlayerAssistInfo>(new Node(), new Node());

    /// <summary>The face slides and is pressed inside a node that keeps its place in the column.</summary>
    static TCard Card<TCard, TRow>(Node underIcon, Node overIcon)
        where TCard : ChoiceCard<TRow>, new()
        where TRow : class
    {
        var face = Ui.Image("ui/card", Width, Height)
            .Holding(
                Ui.Image("ui/slot_filled", IconCell + 8, IconCell + 8).At(IconX, 0),
                underIcon,
                Ui.Icon(110).At(IconX, 0).As(out var icon),
                overIcon,
                Ui.Ink("", 35, TextAlign.Left).Sized(300, 46).At(-6, 52).As(out var name),
                BattleUi.Stars(34, -1, out var stars).Pivoted(1, 0.5f).At(314, 52),
                Ui.Ink("", 27, TextAlign.Left).Sized(468, 98).At(80, -24).As(out var description),
                Ui.Image("ui/new").At(IconX - 44, 76).As(out var mark)
            );
        name.Color = Color.Named("red2");
        // Every star needs its Pulse, because ChoiceCard.Show looks it up on each and enables just
        // the one whose number equals the level.
        stars.ForEach(star => star.Node.Pulsing(0.16f, 0.8f));

        var button = Ui.Tappable(face, dims: false);
        var card = new TCard
        {
            nameText = name,
            descText = description,
            icon = icon,
            newTip = mark,
            btn = button,
            levelStarIconList = stars,
            levelStarIconSpList = BattleUi.StarPictures(),
        };
        button.OnClick(card.click);
        // SlideIn moves the button's node, while a layout sets the positions of its own children
        // in every frame. On a single node the two would fight, so the outer one is laid out and
        // the face moves inside it.
        return card.OnNode().Sized(Width, Height).Holding(face);
    }
}
