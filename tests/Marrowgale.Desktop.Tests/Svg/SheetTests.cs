/*
 * Checks how an SVG sheet becomes pixels: what is drawn, how it is trimmed and faded, and which
 * faults are named. Each test writes one 20 by 20 sheet through WithPicture, finds a picture in it
 * by file name, or by file name and group as in "sheet#part", and rasterises it at scale 1, where
 * one unit of the drawing is one pixel.
 */
namespace Marrowgale.Desktop.Tests;

public sealed class SheetTests : IDisposable
{
    const string Square = """<rect id="square" width="4" height="4"/>""";

    readonly ScratchFolder folder = new();

    /// <summary>
    /// In the first case x moves the square to 2..6 by 0..4, scaling by 2 gives 4..12 by 0..8, and
    /// the shift by 2 and 6 gives 6..14 both ways. Turning 0..4 half round about 5 gives 6..10. The
    /// circle reaches 3 plus half its stroke, 4 from 10. The clip leaves the square at 8 and 9.
    /// </summary>
    [Theory]
    [InlineData("""<use href="#square" x="2" transform="translate(2 6) scale(2)"/>""", 6, 6, 14, 14)]
    [InlineData("""<use href="#square" transform="rotate(180 5 5)"/>""", 6, 6, 10, 10)]
    [InlineData("""<circle cx="10" cy="10" r="3" stroke="var(--ink)" stroke-width="2"/>""", 6, 6, 14, 14)]
    [InlineData("""<path d="M0 0H20V20H0Z" clip-path="url(#window)"/>""", 8, 9, 12, 13)]
    public void A_group_is_drawn_alone_with_the_sheets_definitions_and_trimmed(
        string content,
        int left,
        int top,
        int right,
        int bottom
    )
    {
        var assets = WithPicture(
            "sheet",
            $"""
            <defs>{Square}<clipPath id="window"><use href="#square" x="8" y="9"/></clipPath></defs>
            <g id="other"><rect width="20" height="20"/></g>
            <g id="part">{content}</g>
            """
        );

        using var raster = new Rasteriser(assets).Rasterise(assets.FindPicture("sheet#part")!, 1);

        // The ink box carries a margin of one pixel. Had the other group been drawn, it would span
        // the whole sheet.
        Assert.Equal(new Box(left, top, right, bottom).Grown(1), raster.Ink);
    }

    [Fact]
    public void A_faded_group_fades_as_one_and_is_premultiplied()
    {
        var assets = WithPicture(
            "faded",
            """<g opacity="0.5"><rect width="20" height="20" fill="var(--ink)"/><rect width="20" height="20"/></g>"""
        );

        using var raster = new Rasteriser(assets).Rasterise(assets.FindPicture("faded")!, 1);

        uint pixel = raster.Pixels[0];
        // Fading the two rectangles one by one would give an alpha of 0.75, about 191; fading them
        // as one gives half of 255.
        Assert.Equal(127.5f, pixel >> 24, tolerance: 1f);
        // Alpha is in the top byte and red in the lowest, already multiplied by alpha.
        Assert.Equal(127.5f * assets.Palette["gold3"].R, pixel & 255, tolerance: 2f);
    }

    [Fact]
    public void Whatever_breaks_the_rules_is_named()
    {
        // Five faults at once: a mask, a style attribute, a literal colour, an unknown palette
        // name and an id used twice.
        var assets = WithPicture(
            "bad",
            $"""<defs><mask/>{Square}{Square}</defs><path style="" fill="#fff" stroke="var(--puce)"/>"""
        );
        var sheet = new Sheet(assets, "bad");

        // Single demands that each is reported, and reported once.
        Assert.All(
            ["mask", "style", "#fff", "puce", "square"],
            word => Assert.Single(sheet.Faults, fault => fault.Contains(word))
        );
        Assert.Contains(
            "tail",
            Assert
                .Throws<InvalidDataException>(() => sheet.Rasterise(assets.FindPicture("bad#tail")!, 1))
                .Message
        );
    }

    public void Dispose() => folder.Dispose();

    /// <summary>The shipped assets and one more picture, of 20 by 20.</summary>
    AssetFolder WithPicture(string name, string content)
    {
        folder.Write(
            $"{name}.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20" fill="var(--gold3)">{content}</svg>"""
        );
        return folder.AsAssets();
    }
}
