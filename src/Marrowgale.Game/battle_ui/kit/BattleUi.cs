namespace Marrowgale.Game;

/// <summary>Pieces that several battle screens share.</summary>
static class BattleUi
{
    public const int MostStars = 5;

    public static List<Picture> StarPictures() => Ui.Pictures("ui/star_off", "ui/star_on");

    public static Node Stars(float side, float gap, out List<Image> stars)
    {
        stars = [.. Enumerable.Range(0, MostStars).Select(_ => Ui.Image("ui/star_off", side, side))];
        return Ui.Row(gap, [.. stars]);
    }

    /// <summary>Shows a star for each level that there is, and lights those up to <paramref name="level"/>.</summary>
    /// <param name="pictures">The unlit star, then the lit one.</param>
    public static void LightStars(List<Image> stars, List<Picture> pictures, int level, int maxLevel)
    {
        foreach (var (i, star) in stars.Index())
        {
            star.Node.Active = i < maxLevel;
            star.Picture = pictures[i < level ? 1 : 0];
        }
    }

    public static Button AdButton(string caption, float width) =>
        Ui.Button("green", caption, width, icon: "ui/icon_ad");

    public static Button DiamondButton(string caption, float width, out Text price) =>
        Ui.Button(
            "blue",
            width,
            96,
            Ui.Label(caption, 36),
            Ui.Image("ui/icon_diamond", 48, 48),
            Ui.Label("", 34, "blue5").As(out price)
        );

    /// <summary>Stands in for the paid buttons while the server is asked.</summary>
    public static Node WaitNotice()
    {
        var label = Ui.Label(LongWait.Moment, 32, "parchment4");
        label.Node.Attach(new LongWait { Line = label });
        return label.Node.Pulsing(0.04f, 1).Hidden();
    }

    public static Node Sparkle(float side, float seconds, string color = "gold5")
    {
        var sparkle = Ui.Image("ui/sparkle", side, side);
        sparkle.Color = Color.Named(color);
        return sparkle.Node.Pulsing(0.35f, seconds);
    }
}
