/*
 * Walks the node tree and records a stroke for each enabled renderer, with its matrix, clip and
 * tint, then replays the strokes into the draw list. The world's keys are sorted before the
 * replay, while a canvas keeps the order of the walk. Both passes share the two lists, so each
 * Collect must be followed by its Flush, which empties them.
 */
using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>Turns a world's nodes into a draw list: first what the camera sees, then the canvases.</summary>
sealed class Painter
{
    const int IndexBits = 24;
    const long IndexMask = (1 << IndexBits) - 1;

    readonly List<Stroke> strokes = new(DrawList.UsualQuads / 2);
    readonly List<long> order = [];

    public void Paint(World world, DrawList list)
    {
        if (Sole<Camera>.OrNull is { } camera)
        {
            Collect(world.Root, camera.DrawnProjection, DrawList.WholeScreen, Color.White);
            CollectionsMarshal.AsSpan(order).Sort();
            Flush(world, list, 1 / Screen.PixelsPerUnit);
        }
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.IsRunning)
                continue;
            Collect(canvas.Node, canvas.Node.Matrix, DrawList.WholeScreen, Color.White);
            Flush(world, list, 1);
        }
    }

    void Collect(Node node, in Matrix3x2 toScreen, Box clip, Color tint)
    {
        tint *= node.Tint;
        for (var renderer = node.FirstRenderer; renderer is not null; renderer = renderer.Next)
        {
            if (!renderer.Enabled)
                continue;
            order.Add(SortKey(renderer, strokes.Count));
            strokes.Add(new(renderer, toScreen, clip, tint));
        }

        // Narrowed only after the node's own renderers are recorded, so a clipping node cuts its
        // descendants but not itself.
        if (node.Clips)
            clip = clip.Intersection(node.Area.Transformed(toScreen));
        if (clip.IsEmpty)
            return;
        if (node.Scenery is { } scenery)
        {
            foreach (var child in scenery.Within(clip, toScreen))
                Collect(child, child.DrawnLocalMatrix * toScreen, clip, tint);
            return;
        }
        for (var child = node.FirstDrawn; child is not null; child = child.NextDrawn)
        {
            if (!child.IsCanvas)
                Collect(child, child.DrawnLocalMatrix * toScreen, clip, tint);
        }
    }

    void Flush(World world, DrawList list, float unitsPerPixel)
    {
        foreach (long key in order)
        {
            ref var stroke = ref CollectionsMarshal.AsSpan(strokes)[(int)(key & IndexMask)];
            list.Clip = stroke.Clip;
            // An error that the world survives costs this one stroke; the rest are still drawn.
            try
            {
                stroke.Renderer.Draw(list, stroke.ToScreen, unitsPerPixel, stroke.Tint);
            }
            catch (Exception error) when (world.Survives(error)) { }
        }
        strokes.Clear();
        order.Clear();
    }

    /// <summary>
    /// Packs depth above order above index, so comparing keys compares those three in turn. A
    /// negative order borrows from the depth without reaching the next layer's range: depth 1 with
    /// order -1 still sorts after depth 0 with any order. The index breaks ties in tree order,
    /// which an unstable sort would not keep, and leads back to the stroke.
    /// </summary>
    static long SortKey(Renderer renderer, int index) =>
        (((long)renderer.SortingLayer.Depth << 32) + renderer.SortingOrder << IndexBits) + index;

    readonly record struct Stroke(Renderer Renderer, Matrix3x2 ToScreen, Box Clip, Color Tint);
}
