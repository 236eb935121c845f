/*
 * Builds a talent's row, with icon, name and value from left to right, and attaches the
 * PausePropertyGrid that fills the texts.
 */
namespace Marrowgale.Game;

/// <summary>One row of a list of talents.</summary>
public static class PausePropertyLayout
{
    /// <summary>
    /// The name is 300 wide around -34, so it spans -184 to 116, clear of the icon, which ends at
    /// -198.
    /// </summary>
    public static PausePropertyGrid Build() =>
        Ui.Image("ui/inset", 560, 88)
            .Holding(
                Ui.Icon(64).At(-230, 0).As(out var icon),
                Ui.Label("", 28, "parchment4", TextAlign.Left).Sized(300, 40).At(-34, 0).As(out var name),
                Ui.Label("", 28, "gold4").At(200, 0).As(out var value)
            )
            .Node.Attach(
                new PausePropertyGrid
                {
                    icon = icon,
                    nameText = name,
                    valueText = value,
                }
            );
}
