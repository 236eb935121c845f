namespace Marrowgale.Engine;

/// <summary>A world's colliders, and the search for those that overlap.</summary>
sealed class ColliderSet
{
    const float CellSize = 1;

    readonly List<Collider> all = [];
    readonly List<Collider>[] byLayer =
    [
        .. Enumerable.Range(0, LayerMask.Capacity).Select(_ => new List<Collider>()),
    ];

    // A grid for each layer, so that a crowd on one layer is never searched by those who do not meet it.
    readonly SpatialGrid?[] grids = new SpatialGrid?[LayerMask.Capacity];
    readonly List<(Collider Collider, Shape Shape)> active = [];
    readonly List<int> near = [];
    int lastId;

    /// <summary>Returns the collider's id.</summary>
    public int Add(Collider collider)
    {
        all.Add(collider);
        foreach (int layer in collider.Layer)
            byLayer[layer].Add(collider);
        return ++lastId;
    }

    public List<Collider> OnLayer(int layer) => byLayer[layer];

    public void DropDestroyed()
    {
        if (all.RemoveAll(static collider => collider.IsDestroyed) == 0)
            return;
        foreach (var list in byLayer)
            list.RemoveAll(static collider => collider.IsDestroyed);
    }

    /// <summary>Appends every overlapping pair in which one meets the other, some more than once.</summary>
    public void FindOverlaps(List<Contact> found)
    {
        FillGrids();
        foreach (var (collider, shape) in active)
        {
            foreach (int layer in collider.Meets)
            {
                grids[layer]!.Query(shape.Bounds, near);
                foreach (int index in near)
                {
                    var (other, otherShape) = active[index];
                    if (other.Node != collider.Node && shape.Overlaps(otherShape))
                        found.Add(new Contact(collider, other));
                }
            }
        }
    }

    void FillGrids()
    {
        var sought = LayerMask.None;
        foreach (var collider in all)
            sought |= collider.Meets;
        foreach (int layer in sought)
            (grids[layer] ??= new SpatialGrid(CellSize)).Clear();

        active.Clear();
        foreach (var collider in all)
        {
            var soughtAs = new LayerMask(collider.Layer.Bits & sought.Bits);
            if (!collider.IsRunning || !collider.IsStarted || (soughtAs | collider.Meets) == LayerMask.None)
                continue;

            var shape = collider.Shape;
            foreach (int layer in soughtAs)
                grids[layer]!.Add(active.Count, shape.Bounds);
            active.Add((collider, shape));
        }
    }
}
