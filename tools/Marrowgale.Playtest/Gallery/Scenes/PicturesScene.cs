/*
 * Groups the pictures by top folder and lays each group out on its own ContactSheet, shortest
 * first, so that neighbours in a row have similar heights. A sheet must be finished before the
 * next begins.
 */
namespace Marrowgale.Playtest;

/// <summary>Every picture that is not a rig's sheet, by folder.</summary>
sealed class PicturesScene : GalleryScene
{
    static readonly Vector2 room = new(Screen.Width, 600);

    public override void Shoot(Studio studio)
    {
        var assets = AssetFolder.Shipped;
        // Except compares whole strings, so it relies on List giving paths without their
        // extension; a rig and its sheet then match.
        foreach (
            var folder in assets
                .List(".svg")
                .Except(assets.List(".rig.json"))
                .GroupBy(path => path.Split('/')[0])
        )
        {
            var sheet = new ContactSheet(studio, folder.Key);
            foreach (var picture in folder.Select(Picture.Load).OrderBy(picture => picture.Size.Y))
            {
                // Shrinks to fit but never enlarges: a narrow picture 1200 high gets 600 / 1200 =
                // 0.5.
                float scale = MathF.Min(1, MathF.Min(room.X / picture.Size.X, room.Y / picture.Size.Y));
                sheet.Add(
                    new Image(picture).OnNode().Scaled(scale),
                    picture.Size * scale,
                    Path.GetFileName(picture.File)
                );
            }
            sheet.Finish();
        }
    }
}
