/*
 * Assembles a breakable prop whose MapItem holds the templates of its possible drops, with a
 * picture sorted among the actors and a circle that can be hit.
 */
namespace Marrowgale.Game;

/// <summary>The breakable prop of each theme. Its origin is its foot.</summary>
public static class PropLayout
{
    /// <param name="theme">The name of its folder of pictures.</param>
    public static Template Of(string theme) => new(() => Build($"maps/{theme}/prop"));

    static Node Build(string picture)
    {
        // The pivot lies a fifth of the picture's height above its lower edge, and that point is
        // what gets placed on the map.
        var node = new Node("Prop") { Tag = Tags.MapItem, Pivot = new(0.5f, 0.2f) };
        node.Attach(
            new MapItem
            {
                jituiTemplate = PickUpLayout.Of(MapPickItemID.JiTui),
                xiyinqiTemplate = PickUpLayout.Of(MapPickItemID.XiYinQi),
                shizijiaTemplate = PickUpLayout.Of(MapPickItemID.XiangLian),
                jinbiTemplate = PickUpLayout.Of(MapPickItemID.JinBi),
            }
        );
        node.Attach(new Image(picture).On(SortingLayers.Actors));
        node.Attach(new AutoOrderLayer { target = node });
        // With its centre 20 pixels above the foot and a radius of 33, the circle reaches from 13
        // below the foot to 53 above it.
        node.Attach(
            new CircleCollider
            {
                Radius = Px.Of(33),
                Offset = Px.Of(0, 20),
                Layer = ContactLayers.Prop,
            }
        );
        return node;
    }
}
