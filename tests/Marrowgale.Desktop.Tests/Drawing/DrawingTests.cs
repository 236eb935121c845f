/*
 * Draws small scenes in a HeadlessGame and judges the captured pixels, covering blending, tiling
 * and text. Where two captures are compared, one property of a shown node changes between them and
 * the rest of the scene stays.
 */
using SkiaSharp;

namespace Marrowgale.Desktop.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Half of red 255 is about 128 either way. Covering halves the green beneath, 128 to 64;
    /// glowing adds light and leaves it at 128.
    /// </summary>
    [Theory]
    [InlineData(false, 128, 64)]
    [InlineData(true, 128, 128)]
    public void A_turned_translucent_shape_covers_or_adds_its_light(bool glow, int red, int green)
    {
        using var game = HeadlessGame.Empty();
        var shape = new Fill { Color = Color.Red.Faded(0.5f), Glow = glow }
            .OnNode()
            .Sized(100, 100);
        shape.Node.LocalRotation = 30;
        game.Show(
            new Fill { Color = new(0, 0.5f, 0) }
                .OnNode()
                .Sized(300, 300),
            shape
        );

        using var screen = game.Capture();

        var pixel = screen.GetPixel(Screen.Width / 2, Screen.Height / 2);
        Assert.Equal(red, pixel.Red, tolerance: 2f);
        Assert.Equal(green, pixel.Green, tolerance: 2f);
    }

    [Fact]
    public void Tiles_that_fall_between_pixels_leave_no_seam()
    {
        using var game = HeadlessGame.Empty();
        var beneath = new Fill { Color = Color.White }
            .OnNode()
            .Sized(Screen.Width, Screen.Height);
        // The odd offset and scale put the edges of tiles at fractions of a pixel, where seams
        // would appear.
        var ground = new Image("maps/forest/ground") { Fit = ImageFit.Tile }
            .OnNode()
            .Sized(3000, 3000)
            .At(0.3f, 0.6f)
            .Scaled(1.13f);
        game.Show(beneath, ground);

        using var overWhite = game.Capture();
        beneath.Color = Color.Black;
        using var overBlack = game.Capture();

        // A gap would let the backdrop through, bright in one capture and dark in the other; a
        // difference of 2 is allowed for rounding.
        Assert.InRange(overWhite.Bytes.Zip(overBlack.Bytes).Max(pair => pair.First - pair.Second), 0, 2);
    }

    [Fact]
    public void The_wide_comma_is_drawn_as_a_comma_and_a_missing_glyph_does_no_harm()
    {
        using var game = HeadlessGame.Empty();
        var text = new Text { Align = TextAlign.Left, Outline = Color.Red }.OnNode();
        game.Show(text);

        Assert.Equal(Ink("a,"), Ink("a，"));
        // The text ends in half a surrogate pair. It must draw without throwing, and must not come
        // out like the comma.
        Assert.NotEqual(Ink("a,"), Ink("a日\ud83d"));

        int Ink(string value)
        {
            text.Value = value;
            using var screen = game.Capture();
            return screen.Pixels.Count(pixel => pixel != SKColors.Black);
        }
    }
}
