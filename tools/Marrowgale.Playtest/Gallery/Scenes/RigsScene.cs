/*
 * Lays out a ContactSheet for each top folder, with a row for each clip of each rig. AddRow draws
 * the same clip at five moments and ends the row itself, so clips never share one.
 */
namespace Marrowgale.Playtest;

/// <summary>Every clip of every rig, as a row of poses.</summary>
sealed class RigsScene : GalleryScene
{
    const int Poses = 5;
    const float Cell = 140;

    public override void Shoot(Studio studio)
    {
        foreach (var folder in AssetFolder.Shipped.List(".rig.json").GroupBy(path => path.Split('/')[0]))
        {
            var sheet = new ContactSheet(studio, folder.Key);
            foreach (var rig in folder.Select(Rig.Load))
            foreach (string clip in rig.Clips.Keys)
                AddRow(sheet, rig, clip);
            sheet.Finish();
        }
    }

    static void AddRow(ContactSheet sheet, Rig rig, string clip)
    {
        var size = rig.Sheet.Size;
        float scale = MathF.Min(1, Cell / MathF.Max(size.X, size.Y));
        // Shifts the figure so that its sheet, not its origin, is centred in the cell; y is
        // negated because it runs down in the sheet. A 200 by 280 sheet with origin (100, 240) is
        // placed at (0, -100).
        var offset = rig.Origin - size / 2;
        for (int i = 0; i < Poses; i++)
        {
            var figure = new RigRenderer(rig).OnNode().At(offset.X, -offset.Y);
            // The middle of each fifth: 0.1, 0.3, 0.5, 0.7 and 0.9.
            figure.Play(0, clip, loop: false, (i + 0.5f) / Poses);
            string caption = i == 0 ? $"{Path.GetFileName(rig.Sheet.File)} {clip}" : "";
            // The scale sits on an outer node, so it shrinks the shift along with the figure.
            sheet.Add(new Node().Scaled(scale).Holding(figure), new(Cell, size.Y * scale), caption);
        }
        sheet.BreakRow();
    }
}
