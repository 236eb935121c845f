namespace Marrowgale.Engine;

/// <summary>How a renderer's pictures are put on the draw list in this frame.</summary>
/// <param name="Flash">The colour of the silhouette that is laid over the picture.</param>
/// <param name="Fade">1 for a whole picture, 0 for one that has dissolved.</param>
/// <param name="Scale">Screen pixels to one pixel of the picture, apart from what a clip does to a part.</param>
readonly record struct Brush(DrawList List, Color Color, bool Glow, Color Flash, float Fade, float Scale)
{
    /// <summary>The share of a dissolve during which one cell shrinks away.</summary>
    const float CellLife = 0.3f;

    const int OutlineStamps = 6;
    const float OutlineWidth = 3.5f;

    public void Draw(Picture picture, in Matrix3x2 toScreen) =>
        Draw(picture, new(Vector2.Zero, picture.Size), toScreen);

    public void Draw(Picture picture, Box source, in Matrix3x2 toScreen)
    {
        if (picture.Variant is var (plain, tint))
        {
            (this with { Color = Color * tint }).Draw(plain, source, toScreen);
            return;
        }
        if (Fade < 1)
        {
            DrawDissolving(List.Atlas.Find(picture, Scale), source, toScreen);
            return;
        }
        List.Add(List.Atlas.Find(picture, Scale), source, toScreen, Color, Glow);
        if (Flash.A > 0 && !Glow)
            List.Add(List.Atlas.FindSilhouette(picture), source, toScreen, Flash.Faded(Color.A));
    }

    /// <summary>Stamps the picture's silhouette all round its place, for the picture to be drawn over.</summary>
    public void DrawOutline(Picture picture, in Matrix3x2 toScreen, Color color)
    {
        var silhouette = List.Atlas.FindSilhouette(picture);
        for (int i = 0; i < OutlineStamps; i++)
        {
            var shifted = toScreen;
            shifted.Translation += OutlineWidth * Scale * Vectors.Toward(i * MathF.Tau / OutlineStamps);
            List.Add(silhouette, silhouette.Ink, shifted, color.Faded(Color.A));
        }
    }

    /// <summary>Stretches a part of a picture over a box of the renderer's own space, where y points up.</summary>
    public void Stretch(Picture picture, Box source, Box target, in Matrix3x2 toScreen)
    {
        if (source.IsEmpty || target.IsEmpty)
            return;
        var scale = target.Size / source.Size;
        var fit = new Matrix3x2(
            scale.X,
            0,
            0,
            -scale.Y,
            target.Min.X - source.Min.X * scale.X,
            target.Max.Y + source.Min.Y * scale.Y
        );
        Draw(picture, source, fit * toScreen);
    }

    void DrawDissolving(in AtlasRegion region, Box source, in Matrix3x2 toScreen)
    {
        source = source.Intersection(region.Ink);
        float side = MathF.Max(10, MathF.Max(source.Size.X, source.Size.Y) / 10);
        for (float y = source.Min.Y; y < source.Max.Y; y += side)
        for (float x = source.Min.X; x < source.Max.X; x += side)
        {
            float life = MathF.Min(1, (Fade - Noise((int)x, (int)y) * (1 - CellLife)) / CellLife);
            if (life <= 0)
                continue;
            var cell = Box.Around(new(x + side / 2, y + side / 2), new(side * life));
            List.Add(region, cell.Intersection(source), toScreen, Color.Faded(life), Glow);
        }
    }

    static float Noise(int x, int y)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        return (hash >> 8) / (float)(1 << 24);
    }
}
