/*
 * Fights two waves on each map, then moves the hero to opposite corners of the field, and finally
 * widens the camera. The order matters: the camera change stays in force, so the whole view comes
 * last.
 */
namespace Marrowgale.Playtest;

/// <summary>Both maps: in mid-battle, at their rim, and whole.</summary>
sealed class MapsScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        Shoot(studio, "forest", new Arena(level: 4, waves: true, options: HeadlessOptions.Lenient), wave: 3);
        Shoot(
            studio,
            "mine",
            new Arena(ThemeId.ShenMiKuangMai, 14, waves: true, HeadlessOptions.Lenient),
            wave: 3
        );
    }

    static void Shoot(Studio studio, string name, Arena arena, int wave)
    {
        var game = studio.Use(arena.Game);
        Player.Current.skillManager.Enabled = true;
        // The earlier wave gets a four-second start, so its survivors mix with the next one.
        arena.StartWave(wave - 1);
        game.Run(4);
        arena.StartWave(wave);
        game.Run(7);
        studio.Snap($"{name}-battle");

        // Just inside the corner, 0.1 from either edge.
        arena.PlaceHero(MapManager.Field.Max - new Vector2(0.1f));
        game.Run(4);
        studio.Snap($"{name}-far-rim");
        arena.PlaceHero(MapManager.Field.Min + new Vector2(0.1f));
        game.Run(4);
        studio.Snap($"{name}-near-rim");

        // The orthographic size is half the view's height. For terrain 10 wide on a screen twice
        // as tall as wide, 5 * 2 = 10 gives a view 20 high and exactly 10 wide.
        Camera.Main.OrthographicSize = Terrain.Shown.Size.X / 2 * Screen.Height / Screen.Width;
        studio.Snap($"{name}-whole");
    }
}
