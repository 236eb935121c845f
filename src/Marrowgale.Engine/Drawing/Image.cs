/*
 * Works out a target rectangle in picture pixels around the node's pivot, gives up early if it
 * misses the clip, and hands the brush one or more stretched pieces of the picture. A picture with
 * a slice goes to the nine-piece path whatever the fit; otherwise the fit picks tiles or a single
 * piece. Sources are measured with y down and targets with y up, so the two run in opposite
 * directions vertically.
 */
namespace Marrowgale.Engine;

/// <summary>
/// Draws a picture over its node's rectangle, or at its own size around the node's pivot if the node has no
/// size. Without a picture it draws nothing.
/// </summary>
public sealed class Image(Picture? picture = null) : Renderer
{
    public Image(string path)
        : this(Picture.Load(path)) { }

    public Picture? Picture { get; set; } = picture;

    /// <summary>A nine-slice ignores it, and always stretches its middle.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>What it covers when the camera draws it, in its node's own space.</summary>
    internal Box Cover =>
        AroundPivot(
            Picture is null ? default : SizeFor(Picture, Screen.PixelsPerUnit) / Screen.PixelsPerUnit
        );

    private protected override void Draw(in Brush brush, in Matrix3x2 toScreen, float pixelsPerUnit)
    {
        if (Picture is not { } shown)
            return;

        var size = SizeFor(shown, pixelsPerUnit);
        var target = AroundPivot(size);
        if (!target.Transformed(toScreen).Overlaps(brush.List.Clip))
            return;

        var whole = new Box(Vector2.Zero, shown.Size);
        if (shown.Slice is { } middle)
            DrawSliced(brush, shown, middle, target, toScreen);
        else if (Fit == ImageFit.Tile)
            DrawTiled(brush, shown, target, toScreen);
        else
        {
            // The smaller ratio wins: a 50 by 50 picture in 200 by 100 gives 2, so Contain draws
            // it 100 by 100 in the middle. Stretch keeps the full target and passes the scale to
            // the brush only.
            float scale = MathF.Min(size.X / shown.Size.X, size.Y / shown.Size.Y);
            if (Fit == ImageFit.Contain)
                target = Box.Around(target.Center, shown.Size * scale);
            (brush with { Scale = brush.Scale * scale }).Stretch(shown, whole, target, toScreen);
        }
    }

    /// <summary>
    /// Only a size of zero on both axes means the picture's own size; (0, 50) is used as it stands.
    /// </summary>
    Vector2 SizeFor(Picture shown, float pixelsPerUnit) =>
        Node.Size == Vector2.Zero ? shown.Size : Node.Size * pixelsPerUnit;

    Box AroundPivot(Vector2 size) => new(-Node.Pivot * size, (Vector2.One - Node.Pivot) * size);

    static void DrawSliced(in Brush brush, Picture shown, Box middle, Box target, in Matrix3x2 toScreen)
    {
        // The corners shrink, keeping their shape, where the target has no room for them.
        var room = target.Size / Vector2.Max(shown.Size - middle.Size, Vector2.One);
        // One factor serves both axes, so corners keep their shape, and the cap of 1 stops them
        // growing. Borders of 10 and 10 in a target 10 wide give 0.5: each corner is 5 wide and
        // the middle column has no width.
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        Vector2 near = middle.Min * scale,
            far = (shown.Size - middle.Max) * scale;

        ReadOnlySpan<float> sourceX = [0, middle.Min.X, middle.Max.X, shown.Size.X];
        ReadOnlySpan<float> sourceY = [0, middle.Min.Y, middle.Max.Y, shown.Size.Y];
        ReadOnlySpan<float> targetX =
        [
            target.Min.X,
            target.Min.X + near.X,
            target.Max.X - far.X,
            target.Max.X,
        ];
        // Runs from the top down to match sourceY, which is why the loop takes row + 1 as the
        // lower edge.
        ReadOnlySpan<float> targetY =
        [
            target.Max.Y,
            target.Max.Y - near.Y,
            target.Min.Y + far.Y,
            target.Min.Y,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            brush.Stretch(
                shown,
                new(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]),
                new(targetX[column], targetY[row + 1], targetX[column + 1], targetY[row]),
                toScreen
            );
        }
    }

    static void DrawTiled(in Brush brush, Picture shown, Box target, in Matrix3x2 toScreen)
    {
        if (!Matrix3x2.Invert(toScreen, out var fromScreen))
            return;

        var seen = brush.List.Clip.Transformed(fromScreen).Intersection(target);
        var tile = shown.Size;
        // Starts at the last tile edge at or before the visible part, counted from the target's
        // corner so the pattern stays put as the clip moves. With tiles of 64, a target from 0 and
        // sight from 150, it starts at 128.
        float left = target.Min.X + MathF.Floor((seen.Min.X - target.Min.X) / tile.X) * tile.X;
        float top = target.Max.Y - MathF.Floor((target.Max.Y - seen.Max.Y) / tile.Y) * tile.Y;
        for (float y = top; y > seen.Min.Y; y -= tile.Y)
        for (float x = left; x < seen.Max.X; x += tile.X)
        {
            // Tiles start at the target's top left, so only their right and bottom can be cut off,
            // and the source can begin at zero.
            var cell = new Box(x, y - tile.Y, x + tile.X, y).Intersection(target);
            brush.Stretch(shown, new(Vector2.Zero, cell.Size), cell, toScreen);
        }
    }
}
