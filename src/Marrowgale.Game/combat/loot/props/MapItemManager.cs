namespace Marrowgale.Game;

/// <summary>The props of a map: those placed under this node, and one more every half minute.</summary>
public sealed class MapItemManager : GameBehaviour
{
    public const float SpawnSeconds = 30;
    const int MostProps = 30;

    /// <summary>The props that still stand.</summary>
    public readonly List<MapItem> list = [];
    public required Template itemTemplate;

    /// <summary>The parent of every pick-up and chest.</summary>
    public required Node pickItemContent;

    /// <summary>Null between runs.</summary>
    public static MapItemManager? Instance => Sole<MapItemManager>.OrNull;

    public float time { get; private set; }

    /// <summary>The prop on screen that is nearest to the hero.</summary>
    public MapItem? getMinDisInScreenMapItem()
    {
        var hero = Player.Current.Node.Position;
        MapItem? nearest = null;
        float least = float.MaxValue;
        foreach (var prop in list)
        {
            float distance = Vector2.Distance(prop.Node.Position, hero);
            if (distance < least && IsOnScreen(prop))
                (nearest, least) = (prop, distance);
        }
        return nearest;
    }

    public List<MapItem> getInScreenMapItemList() => list.FindAll(IsOnScreen);

    public List<MapItem> getMapItemByPosInRadius(Vector2 pos, float radius) =>
        list.FindAll(prop => Vector2.Distance(prop.Node.Position, pos) <= radius);

    public void removeItem(object? item) => list.Remove((MapItem)item!);

    public override void UpdateSelf(float deltaTime)
    {
        time += deltaTime;
        if (time < SpawnSeconds || list.Count >= MostProps)
            return;
        var prop = itemTemplate.Create<MapItem>(Node);
        prop.Node.Position = SpawnPosition();
        list.Add(prop);
        time = 0;
    }

    protected override void Started()
    {
        Sole<MapItemManager>.Publish(this);
        foreach (var prop in Node.FindAll<MapItem>())
            list.Add(prop.Scaled(1));
        onEvent();
    }

    protected override void onEvent() => Hear(GameEvent.MapItemBoom, removeItem);

    static bool IsOnScreen(MapItem prop) =>
        Camera.Main.WorldToScreen(prop.Node.Position)
            is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };

    static Vector2 SpawnPosition()
    {
        if (
            MonsterwaveManager.Instance?.list.FindAll(static point => !point.outMap)
            is not { Count: > 0 } points
        )
            return Vector2.Zero;

        // The spawn ring knows nothing of the map's edge or its obstacles, and a prop out of reach is wasted.
        return MapManager.Reachable(Chance.Pick(points).Node.Position);
    }
}
