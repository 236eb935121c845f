namespace Marrowgale.Game;

/// <summary>Lays out one map's ground, decals, obstacles and rim. It measures in world units.</summary>
public sealed class Terrain
{
    /// <summary>The field and a strip beyond its rim, tall enough to keep the hero clear of the display above.</summary>
    public static readonly Box Shown = new(
        MapManager.Field.Min - new Vector2(1.7f, 2.2f),
        MapManager.Field.Max + new Vector2(1.7f, 3.2f)
    );

    const int ObstacleCount = 42;
    const float ObstacleSpacing = 2.5f;
    const float PropSpacing = 6;
    const int ScatterAttempts = 1500;

    /// <summary>The open strip along the rim.</summary>
    const float RimLane = 1.6f;

    /// <summary>The radius of the open ground on which the hero starts.</summary>
    const float Clearing = 1.9f;

    /// <summary>
    /// How far the rim's first ring stands beyond the left and lower edges of the field, measured to its pieces' feet.
    /// A piece is drawn some 0.6 to each side of its foot and up to 0.95 above it, an actor some 0.35 to each side of
    /// his feet: so the thicket begins at the back of whoever walks into the side, and its tops end short of his feet
    /// below, where he is drawn over it.
    /// </summary>
    static readonly Vector2 RimNear = new(1, 1.05f);

    /// <summary>The same beyond the right and upper edges. Above, the rim begins at the hero's brow, so that his body stands on open ground.</summary>
    static readonly Vector2 RimFar = new(1, 0.75f);

    readonly MapTheme theme;

    // Not the world's chance: a map looks the same in every run.
    readonly Random random;

    public Terrain(MapTheme theme)
    {
        (this.theme, random) = (theme, new Random(theme.Seed));
        Tile("ground", Shown.Grown(1), order: 0);
        Strew(theme.Patches, spacing: 2.9f, order: 1);
        Strew(theme.Details, spacing: 1.75f, order: 2);
        foreach (float y in theme.Rails)
            Tile("rail", Box.Around(new(0, y), new(Shown.Size.X + 2, Px.Of(84) * Px.FieldScale)), order: 3);

        var spots = Scatter(
            MapManager.Field.Grown(-RimLane),
            ObstacleSpacing,
            spot => spot.Length() > Clearing && IsOffTheRails(spot)
        );
        spots = spots[..Math.Min(ObstacleCount, spots.Count)];
        for (int i = 0; i < spots.Count; i++)
            AddObstacle(theme.Obstacles[i % theme.Obstacles.Length], spots[i]);
        PropSpots = Scatter(
            MapManager.Field.Grown(-RimLane),
            PropSpacing,
            spot => spot.Length() > Clearing && spots.All(other => Vector2.Distance(spot, other) > 1.4f)
        );
        AddRim();
    }

    public Node Root { get; } = new("Terrain") { Components = { new Scenery() } };
    public List<CircleCollider> Obstacles { get; } = [];
    public List<Vector2> PropSpots { get; }

    bool IsOffTheRails(Vector2 spot) => theme.Rails.All(y => MathF.Abs(spot.Y - y) > 0.8f);

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Fills an area with points that keep their distance from each other.</summary>
    List<Vector2> Scatter(Box area, float spacing, Func<Vector2, bool>? allows = null)
    {
        List<Vector2> spots = [];
        for (int attempt = 0; attempt < ScatterAttempts; attempt++)
        {
            var spot = new Vector2(Between(area.Min.X, area.Max.X), Between(area.Min.Y, area.Max.Y));
            if (
                spots.TrueForAll(other => Vector2.Distance(spot, other) >= spacing)
                && (allows?.Invoke(spot) ?? true)
            )
                spots.Add(spot);
        }
        return spots;
    }

    Image Place(string name, Vector2 spot, SortingLayer layer, int order)
    {
        var image = new Image(theme.PathOf(name)).On(layer, order).OnNode(name);
        Root.Add(image).LocalPosition = spot / Px.FieldScale;
        return image;
    }

    void Tile(string name, Box area, int order)
    {
        var image = Place(name, area.Center, SortingLayers.Ground, order);
        (image.Fit, image.Node.Size) = (ImageFit.Tile, MapLayout.Local(area).Size);
    }

    void Strew(int[] decals, float spacing, int order)
    {
        var spots = Scatter(MapManager.Field, spacing);
        for (int i = 0; i < spots.Count; i++)
            MirrorSome(Place($"decal_{decals[i % decals.Length]}", spots[i], SortingLayers.Ground, order));
    }

    void MirrorSome(Node node) => node.LocalScale = new(random.Next(2) == 0 ? 1 : -1, 1);

    /// <summary>Stands a piece on its foot, in front of whatever stands higher up the map.</summary>
    Image Stand(MapPiece piece, Vector2 spot, SortingLayer layer, int order = 0)
    {
        var image = Place(piece.Name, spot, layer, order + SortingLayers.OrderAt(spot));
        var foot = piece.Foot / image.Picture!.Size;
        MirrorSome(image.Pivoted(foot.X, 1 - foot.Y));
        return image;
    }

    void AddObstacle(MapPiece piece, Vector2 spot)
    {
        var node = Stand(piece, spot, SortingLayers.Actors).Node;
        node.Tag = Tags.Wall;
        node.Attach(new Wall());
        Obstacles.Add(
            node.Attach(new CircleCollider { Radius = Px.Of(piece.Radius), Layer = ContactLayers.Obstacle })
        );
    }

    /// <summary>Rings of thicket or rock, each darker than the last, out to the edge of sight.</summary>
    void AddRim()
    {
        var ring = new Box(MapManager.Field.Min - RimNear, MapManager.Field.Max + RimFar);
        for (int depth = 0; depth < 5; depth++, ring = ring.Grown(0.75f))
        {
            float light = MathF.Max(1 - 0.32f * depth, 0.3f);
            Vector2 topLeft = new(ring.Min.X, ring.Max.Y),
                bottomRight = new(ring.Max.X, ring.Min.Y);
            AddHedge(topLeft, ring.Max, 0.79f, light);
            AddHedge(ring.Min, bottomRight, 0.79f, light);
            AddHedge(ring.Min, topLeft, 0.56f, light);
            AddHedge(bottomRight, ring.Max, 0.56f, light);
        }
    }

    void AddHedge(Vector2 from, Vector2 to, float step, float light)
    {
        int count = (int)(Vector2.Distance(from, to) / step);
        for (int i = 0; i <= count; i++)
        {
            var spot =
                Vector2.Lerp(from, to, (float)i / count)
                + new Vector2(Between(-0.08f, 0.08f), Between(-0.08f, 0.08f));
            if (!Shown.Grown(0.65f).Contains(spot))
                continue;
            bool isLandmark = light < 1 && random.Next(7) == 0;
            var piece = isLandmark ? theme.Obstacles[0] : theme.Rim[random.Next(theme.Rim.Length)];
            Stand(piece, spot, SortingLayers.Actors).Color = new(light, light, light);
        }
    }
}
