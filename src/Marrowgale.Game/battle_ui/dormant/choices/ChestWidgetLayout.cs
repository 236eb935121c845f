/*
 * Builds the sparkle and the award cell, each as a small tree with its component attached.
 * Position and picture are left to the init method of each component.
 */
namespace Marrowgale.Game;

/// <summary>Effects for a chest's award. No screen holds them.</summary>
public static class ChestWidgetLayout
{
    /// <summary>
    /// The listed colours are the pool from which BoxUIEffect.init picks one for each launch.
    /// </summary>
    public static BoxUIEffect BuildSparkle() =>
        Ui.Image("ui/sparkle", 48, 48)
            .As(out var icon)
            .Node.Attach(
                new BoxUIEffect
                {
                    icon = icon,
                    colorList = [Color.Named("gold4"), Color.Named("gold5"), Color.Named("white")],
                }
            );

    public static BoxUIGrid BuildAwardCell() =>
        Ui.Image("ui/slot_filled", 120, 120)
            .Holding(
                Ui.Icon(84).Hidden().As(out var icon),
                new RigRenderer("weapons/spark").OnNode().Scaled(2).As(out var flash)
            )
            .Node.Attach(new BoxUIGrid { icon = icon, blinkAnim = flash });
}
