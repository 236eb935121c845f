/*
 * Assembles a run's whole node tree from a theme. The terrain comes first, because its obstacles
 * and prop spots feed the map manager and the props. Field and Shown are measured in world units,
 * while nodes under the root are placed in the map's own space, so each size and position passes
 * through Local or is divided by the field scale.
 */
namespace Marrowgale.Game;

/// <summary>The two maps, each the root of everything in a run.</summary>
public static class MapLayout
{
    const float RimThickness = 1;

    [Template("Prefab/Map/map_1")]
    public static Node BuildForest() => Build(MapTheme.Forest);

    [Template("Prefab/Map/map_2")]
    public static Node BuildMine() => Build(MapTheme.Mine);

    /// <summary>A box of the world in the map's own space.</summary>
    public static Box Local(Box world) => new(world.Min / Px.FieldScale, world.Max / Px.FieldScale);

    static Node Build(MapTheme theme)
    {
        var terrain = new Terrain(theme);
        // Shown reaches further above the field than below it, from -13.2 to 14.2, so its centre
        // lies at a height of 0.5 and the box needs an offset. The same collider confines the
        // camera and is given to the monster manager.
        var bounds = new BoxCollider
        {
            Size = Local(Terrain.Shown).Size,
            Offset = Local(Terrain.Shown).Center,
        }.OnNode("Bounds");
        // Drops get a parent of their own, since a prop destroys its node right after creating its
        // drop.
        var pickUps = new Node("PickUps");
        var props = new MapItemManager
        {
            itemTemplate = PropLayout.Of(theme.Folder),
            pickItemContent = pickUps,
        }.OnNode();
        // These props must sit under the manager's node, because its Started gathers the first
        // ones by searching there.
        foreach (var spot in terrain.PropSpots)
            props.Node.Add(props.itemTemplate.Build()).LocalPosition = spot / Px.FieldScale;

        return new(theme.Folder)
        {
            Components =
            {
                new NavField { Area = Local(MapManager.Field), Obstacles = ContactLayers.Obstacle },
                new MapManager { mapCollider2D = bounds, Obstacles = terrain.Obstacles },
            },
            Children =
            {
                terrain.Root,
                bounds,
                RimWalls(),
                pickUps,
                props,
                new MonsterManager { mapCollider2D = bounds }.OnNode(),
                new BulletManager().OnNode(),
                WaveLayout.BuildDirector(),
            },
        };
    }

    static IEnumerable<Node> RimWalls()
    {
        // The field spans -11 to 11 and the outer box -12 to 12. Each side keeps the outer box's
        // full length and is cut to the strip beyond one inner edge, so the left wall covers X
        // from -12 to -11 and Y from -12 to 12. The walls overlap at the corners and leave no gap.
        var (inner, outer) = (MapManager.Field, MapManager.Field.Grown(RimThickness));
        Box[] sides =
        [
            outer with
            {
                Max = new(inner.Min.X, outer.Max.Y),
            },
            outer with
            {
                Min = new(inner.Max.X, outer.Min.Y),
            },
            outer with
            {
                Max = new(outer.Max.X, inner.Min.Y),
            },
            outer with
            {
                Min = new(outer.Min.X, inner.Max.Y),
            },
        ];
        // Select is lazy: the walls are built as the sequence is read, and reading it again would
        // build another four.
        return sides.Select(side => new Node("Rim")
        {
            Tag = Tags.Wall,
            LocalPosition = Local(side).Center,
            Components =
            {
                new BoxCollider { Size = Local(side).Size, Layer = ContactLayers.Rim },
                new Wall(),
            },
        });
    }
}
