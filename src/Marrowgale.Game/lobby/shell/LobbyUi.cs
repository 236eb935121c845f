namespace Marrowgale.Game;

/// <summary>Pieces that several lobby screens are built from.</summary>
public static class LobbyUi
{
    /// <summary>A pool of soft light.</summary>
    public static Image Glow(string color, float side, float strength)
    {
        var glow = Ui.Image("lobby/glow", side, side);
        (glow.Color, glow.Glow) = (Color.Named(color).Faded(strength), true);
        return glow;
    }

    /// <summary>A price in a dark well, where it reads in any colour, even on a gold button.</summary>
    public static Node PriceTag(string currency, float width, out Text price) =>
        Ui.Image("ui/pill", width, 48)
            .Holding(Ui.Row(4, Ui.Image($"ui/icon_{currency}", 38, 38), Ui.Label(size: 32).As(out price)));

    public static void ShowAffordable(this Text price, bool affordable) =>
        price.Color = affordable ? Color.White : Color.Red;

    /// <summary>"3/10".</summary>
    public static string OutOf(this int count, int maximum) => $"{count.Text()}/{maximum.Text()}";
}
