/*
 * Draws a grid of nine heroes, with a material to each row and a growing share of its effect to
 * each column, all in one still picture.
 */
namespace Marrowgale.Playtest;

/// <summary>The hero's rig in a row each: walking, flashing and dissolving.</summary>
sealed class MaterialsScene : GalleryScene
{
    const int Columns = 3;

    public override void Shoot(Studio studio)
    {
        var game = studio.Empty();
        var canvas = game.Show(
            new Image("maps/mine/ground") { Fit = ImageFit.Tile }
                .OnNode()
                .Sized(Screen.Width, Screen.Height)
        );
        for (int column = 0; column < Columns; column++)
        {
            // The columns get 0.25, 0.5 and 0.75, leaving out both extremes, where an effect would
            // be absent or complete.
            float share = (column + 1f) / (Columns + 1);
            var dissolving = Material.Dissolving();
            // Fade runs the other way, so it is set to 0.75, 0.5 and 0.25. Each column makes its
            // own material, as a shared one would keep just the last value.
            dissolving.Set(Material.Fade, 1 - share);
            foreach (
                var (row, material) in new[] { Material.Plain, Material.Flashing(share), dissolving }.Index()
            )
            {
                var hero = new RigRenderer("actors/hero") { Material = material };
                // The share also sets where in the walk the pose is taken, so the columns differ
                // in the plain row too.
                hero.Play(0, "walk", loop: true, share);
                canvas.Holding(hero.OnNode().At(240 * (column - 1), 280 - 400 * row).Scaled(2));
            }
        }
        game.Step();
        studio.Snap("hero");
    }
}
