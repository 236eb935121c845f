using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>One frame as textured triangles, ready for the host to submit. It is reused from frame to frame.</summary>
public sealed class DrawList(IAtlas atlas)
{
    /// <summary>Enough for a crowded screen. Arrays this large, once outgrown, wait for a full collection.</summary>
    internal const int UsualQuads = 8192;

    internal static readonly Box WholeScreen = new(Vector2.Zero, Screen.Size);

    readonly List<Vertex> vertices = new(4 * UsualQuads);
    readonly List<int> indices = new(6 * UsualQuads);
    readonly List<DrawBatch> batches = [];

    public IAtlas Atlas => atlas;
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Nothing is drawn outside this box. Cutting the triangles here spares the host a draw call.</summary>
    internal Box Clip { get; set; } = WholeScreen;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Draws the part <paramref name="source"/> of a region, both in the region's own coordinates.</summary>
    internal void Add(
        in AtlasRegion region,
        Box source,
        in Matrix3x2 toScreen,
        Color color,
        bool glow = false
    )
    {
        source = source.Intersection(region.Ink);
        if (source.IsEmpty || color.A <= 0)
            return;
        var bounds = source.Transformed(toScreen);
        if (!bounds.Overlaps(Clip))
            return;

        // With premultiplied blending, a colour that has no alpha adds its light.
        var tint = new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, glow ? 0 : color.A);
        Vector2 near = region.TexelAt(source.Min),
            far = region.TexelAt(source.Max);
        Span<Vertex> corners =
        [
            new(Vector2.Transform(source.Min, toScreen), tint, near),
            new(Vector2.Transform(new(source.Max.X, source.Min.Y), toScreen), tint, new(far.X, near.Y)),
            new(Vector2.Transform(source.Max, toScreen), tint, far),
            new(Vector2.Transform(new(source.Min.X, source.Max.Y), toScreen), tint, new(near.X, far.Y)),
        ];
        if (Clip.Contains(bounds))
            AddPolygon(region.Page, corners);
        else
            AddClipped(region.Page, corners);
    }

    void AddClipped(int page, ReadOnlySpan<Vertex> quad)
    {
        Span<Vertex> first = stackalloc Vertex[8];
        Span<Vertex> second = stackalloc Vertex[8];
        int count = Cut(quad, Vector2.UnitX, Clip.Min.X, first);
        count = Cut(first[..count], -Vector2.UnitX, -Clip.Max.X, second);
        count = Cut(second[..count], Vector2.UnitY, Clip.Min.Y, first);
        count = Cut(first[..count], -Vector2.UnitY, -Clip.Max.Y, second);
        if (count >= 3)
            AddPolygon(page, second[..count]);
    }

    /// <summary>Keeps the part of a convex polygon that lies at least <paramref name="limit"/> along an axis.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Vector2 axis, float limit, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i],
                to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position, axis) - limit;
            float toDepth = Vector2.Dot(to.Position, axis) - limit;
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromDepth * toDepth < 0 && count < kept.Length)
            {
                float t = fromDepth / (fromDepth - toDepth);
                kept[count++] = new(
                    Vector2.Lerp(from.Position, to.Position, t),
                    from.Color,
                    Vector2.Lerp(from.Texel, to.Texel, t)
                );
            }
        }
        return count;
    }

    void AddPolygon(int page, ReadOnlySpan<Vertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Page != page)
            batches.Add(new(page, indices.Count, 0));

        int first = vertices.Count;
        var placed = Extend(vertices, corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            var (position, color, texel) = corners[i];
            placed[i] = new(new(position.X, Screen.Height - position.Y), color, texel);
        }
        var fan = Extend(indices, 3 * (corners.Length - 2));
        for (int i = 2, at = 0; i < corners.Length; i++, at += 3)
            (fan[at], fan[at + 1], fan[at + 2]) = (first, first + i - 1, first + i);
        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }

    static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
