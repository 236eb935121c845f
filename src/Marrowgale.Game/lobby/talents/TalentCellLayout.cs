/*
 * Builds the cell that TalentUI's template creates for each row of the path: a tappable medal with
 * its sign, and the line that leads on. Everything is neutral here; TalentGrid.init picks the
 * pictures, texts, marks and side of the sign for its row.
 */
namespace Marrowgale.Game;

/// <summary>One medal on the talent path, with its sign and the way to the next.</summary>
public static class TalentCellLayout
{
    public static Node Build()
    {
        const float side = 112;
        // The sign starts at 199 to the right, and TalentGrid.init keeps that distance but flips
        // its sign for rows with an even index. At 258 wide it reaches from 70 to 328, clear of
        // the slot's edge at 56 and within half the path, 335.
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
                .Sized(TalentLayout.PathWidth, side + 12)
        );
        description.Color = Color.Named("wood2");
        // The line is one pitch long and pivots at its lower end, so it runs from this medal's
        // centre up to the next one's.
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

    /// <summary>
    /// Index 0 holds the picture of id 1, which is why the users of these lists subtract one from
    /// the id. An id above HuJia would have no entry.
    /// </summary>
    public static List<Picture> Icons(string look = "") =>
        [.. Enumerable.Range(1, (int)TalentId.HuJia).Select(id => Picture.Load($"icons/talent/{id}{look}"))];
}
