using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>One frame as textured triangles, ready for the host to submit. It is reused from frame to frame.</summary>
public sealed class DrawList(IAtlas atlas)
{
    /// <summary>Enough for a crowded screen. Arrays this large, once outgrown, wait for a full collection.</summary>
    internal const int UsualQuads = 8192;

    internal static readonly Box WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>Of a quad that is cut on all four sides.</summary>
    const int MostCorners = 8;

    readonly List<DrawBatch> batches = [];
    Vertex[] vertices = new Vertex[4 * UsualQuads];

    // No polygon has three indices for each of its corners.
    int[] indices = new int[3 * 4 * UsualQuads];
    int vertexCount,
        indexCount;

    public IAtlas Atlas => atlas;
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Nothing is drawn outside this box. Cutting the triangles here spares the host a draw call.</summary>
    internal Box Clip { get; set; } = WholeScreen;

    public void Clear()
    {
        (vertexCount, indexCount) = (0, 0);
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
        var size = source.Size;
        Vector2 first = Vector2.Transform(source.Min, toScreen),
            across = toScreen.X * size.X,
            down = toScreen.Y * size.Y;
        var bounds = Box.Around(first + (across + down) / 2, Vector2.Abs(across) + Vector2.Abs(down));
        if (!bounds.Overlaps(Clip))
            return;

        // With premultiplied blending, a colour that has no alpha adds its light.
        var tint = new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, glow ? 0 : color.A);
        Vector2 near = region.TexelAt(source.Min),
            far = region.TexelAt(source.Max);
        var corners = RoomForPolygon();
        corners[0] = new(first, tint, near);
        corners[1] = new(first + across, tint, new(far.X, near.Y));
        corners[2] = new(first + across + down, tint, far);
        corners[3] = new(first + down, tint, new(near.X, far.Y));
        int count = Clip.Contains(bounds) ? 4 : CutToClip(corners);
        if (count >= 3)
            KeepPolygon(region.Page, count);
    }

    /// <summary>Cuts a quad in place, and gives the number of corners that it has then.</summary>
    int CutToClip(Span<Vertex> corners)
    {
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        int count = Cut(corners[..4], Vector2.UnitX, Clip.Min.X, spare);
        count = Cut(spare[..count], -Vector2.UnitX, -Clip.Max.X, corners);
        count = Cut(corners[..count], Vector2.UnitY, Clip.Min.Y, spare);
        return Cut(spare[..count], -Vector2.UnitY, -Clip.Max.Y, corners);
    }

    /// <summary>Keeps the part of a convex polygon that lies at least <paramref name="limit"/> along an axis.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Vector2 axis, float limit, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i],
                to = polygon[i + 1 < polygon.Length ? i + 1 : 0];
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

    /// <summary>The place of the next polygon's corners, which are written there at once and never copied.</summary>
    Span<Vertex> RoomForPolygon()
    {
        if (vertexCount + MostCorners > vertices.Length)
        {
            Array.Resize(ref vertices, 2 * vertices.Length);
            Array.Resize(ref indices, 2 * indices.Length);
        }
        return vertices.AsSpan(vertexCount, MostCorners);
    }

    void KeepPolygon(int page, int corners)
    {
        if (batches.Count == 0 || batches[^1].Page != page)
            batches.Add(new(page, indexCount, 0));

        foreach (ref var corner in vertices.AsSpan(vertexCount, corners))
            corner = corner with { Position = new(corner.Position.X, Screen.Height - corner.Position.Y) };
        var fan = indices.AsSpan(indexCount, 3 * (corners - 2));
        for (int i = vertexCount + 2, at = 0; at < fan.Length; i++, at += 3)
            (fan[at], fan[at + 1], fan[at + 2]) = (vertexCount, i - 1, i);
        vertexCount += corners;
        indexCount += fan.Length;

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch = batch with { IndexCount = indexCount - batch.FirstIndex };
    }
}
