/*
 * Draws images on a canvas and reads back vertex opacities, to show how a renderer's own value
 * relates to that of its shared material, and how a dissolve thins out a picture.
 */
namespace Marrowgale.Engine.Tests;

public sealed class MaterialTests
{
    readonly TestWorld world = new();
    readonly Node canvas;

    public MaterialTests() => canvas = world.Add(new Canvas());

    [Fact]
    public void A_renderers_own_flash_spares_the_others_and_shows_only_on_a_material_that_flashes()
    {
        var shared = Material.Flashing(0.25f);
        var hit = Show(shared);
        Show(shared);

        hit.Set(Material.FillPhase, 0.75f);
        // A flashing image yields two quads, the picture at 1 and the flash at its phase: 0.75 is
        // hit's own value, 0.25 the material's.
        Assert.Equal([1, 0.75f, 1, 0.25f], Opacities());

        hit.Material = Material.Plain;
        Material.Plain.Set(Material.FillPhase, 1);
        shared.Set(Material.FillPhase, 0.5f);
        // On the plain material hit yields a single quad at 1, while the other image follows
        // shared to 0.5.
        Assert.Equal([1, 1, 0.5f], Opacities());
    }

    [Fact]
    public void A_dissolve_drops_more_and_more_cells_until_none_is_left()
    {
        var image = Show(Material.Dissolving());
        List<int> cells = [];

        foreach (float fade in new[] { 0.99f, 0.5f, 0.2f, 0 })
        {
            image.Set(Material.Fade, fade);
            cells.Add(Opacities().Count);
        }

        Assert.Equal((100, 0), (cells[0], cells[^1]));
        // Distinct removes repeats, so equality demands a strict fall from one fade to the next.
        Assert.Equal(cells.Distinct().OrderDescending(), cells);
    }

    Image Show(Material material) =>
        canvas.Add(new Image("figure") { Material = material }.OnNode()).Get<Image>();

    /// <summary>One for each quad drawn.</summary>
    List<float> Opacities() => [.. world.Draw().Chunk(4).Select(quad => quad[0].Color.W)];
}
