using Marrowgale.Game;

namespace Marrowgale.Desktop;

/// <summary>Builds the advertisement cards: posters for the businesses of the game's own world.</summary>
static class AdCardLayout
{
    static readonly Poster[] posters =
    [
        new(
            "lobby/theme_2",
            "m7",
            "Deepvein Tours",
            "See the crystals up close!\nMost of our guests come back."
        ),
        new(
            "lobby/theme_1",
            "m1",
            "The Hollow Stump Inn",
            "Soft moss, warm stew,\nand hardly any screaming."
        ),
    ];

    /// <param name="number">Counts the cards shown before, so that the posters take turns.</param>
    public static Node Build(int number)
    {
        var poster = posters[number % posters.Length];
        var canvas = new Canvas()
            .OnNode("Advertisement")
            .Node.Holding(
                // It takes the whole screen, as an advertisement does on a phone: the offer cards of a level-up
                // beneath it would otherwise show beside the card and read as part of it.
                Ui.Spotlight(
                    "Card",
                    Ui.Dialog("Advertisement", 670, 960, out var close)
                        .Holding(
                            Ui.Image("ui/inset", 590, 530).At(0, 135),
                            new Node("Picture") { Size = new(574, 514), Clips = true }
                                .At(0, 135)
                                .Holding(
                                    Ui.Rays(800),
                                    Ui.Image(poster.Picture).Scaled(0.78f),
                                    new RigRenderer($"actors/{poster.Mascot}", "walk")
                                        .OnNode()
                                        .Scaled(1.5f)
                                        .At(190, -240)
                                ),
                            Ui.Label(poster.Business, 48, "gold4").Sized(580, 64).At(0, -180),
                            Ui.Image("ui/parchment", 590, 140)
                                .At(0, -295)
                                .Holding(Ui.Ink(poster.Slogan, 30).Sized(540, 100)),
                            Ui.Bar("blue", 560, 32, out var fill).At(0, -405)
                        )
                )
            );
        close.OnClick(canvas.Attach(new AdCard(fill)).Close);
        return canvas;
    }

    sealed record Poster(string Picture, string Mascot, string Business, string Slogan);
}
