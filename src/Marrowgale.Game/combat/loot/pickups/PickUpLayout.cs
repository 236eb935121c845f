/*
 * Builds the node tree for each kind of pick-up. Build picks the recipe by id, and every recipe
 * ends in Bare, which supplies the tag, collider and body that MapPickItem and CollectManager rely
 * on. Floating adds a shadow and a bobbing picture, while the boss chest adds an animated rig
 * instead.
 */
namespace Marrowgale.Game;

/// <summary>The pick-ups and both chests.</summary>
public static class PickUpLayout
{
    public static Template Of(MapPickItemID id) => new(() => Build(id));

    public static Node BuildChest() =>
        BoxTips.Marking(Floating(MapPickItemID.Box, "pickups/chest", side: 72));

    public static Node BuildBossChest()
    {
        var rig = new RigRenderer("pickups/boss_chest", "idle").On(SortingLayers.Actors).OnNode("Chest");
        // The touch box is 140 by 110 pixels and centred 36 above the origin, so it reaches from
        // 19 below the chest's foot to 91 above it.
        var chest = Bare(MapPickItemID.BossBox, Px.Of(140, 110), Px.Of(0, 36)).Holding(rig);
        // MapPickItem.use plays the opening through this reference; without it the chest would
        // wait out its delay unanimated.
        chest.anim = rig;
        rig.Node.Attach(new AutoOrderLayer { target = chest });
        return BoxTips.Marking(chest);
    }

    static Node Build(MapPickItemID id) =>
        id switch
        {
            MapPickItemID.JiTui => Floating(id, "pickups/meat"),
            MapPickItemID.XiangLian => Floating(id, "pickups/holy_charm"),
            MapPickItemID.XiYinQi => Floating(id, "pickups/magnet"),
            MapPickItemID.JinBi => Floating(id, "pickups/coin"),
            MapPickItemID.XiaoQianDai => Floating(id, "pickups/purse"),
            MapPickItemID.DaQianDai => Floating(id, "pickups/big_purse"),
            MapPickItemID.SanYeCao => Floating(id, "pickups/clover"),
            MapPickItemID.Box => BuildChest(),
            MapPickItemID.BossBox => BuildBossChest(),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };

    /// <summary>
    /// The picture and the touch box share one centre: a side of 48 gives a height of 28, which
    /// leaves the lower edge 4 pixels above the ground, and the chest's 72 gives 40.
    /// </summary>
    static Node Floating(MapPickItemID id, string picture, float side = 48)
    {
        float height = side / 2 + 4;
        var image = new Image(picture).On(SortingLayers.PickUps, 1).OnNode("Picture").AtPx(0, height);
        // Bob moves only the picture's node, so the shadow and the touch box stay in place during
        // the toss. It takes the node's position as its resting place, hence AtPx comes first.
        image.Node.Attach(new Bob());
        return Bare(id, Px.Of(side, side), Px.Of(0, height)).Holding(GroundShadow.Build(side), image);
    }

    static MapPickItem Bare(MapPickItemID id, Vector2 size, Vector2 center)
    {
        var node = new Node(id.ToString()) { Tag = Tags.PickItem };
        // Built disabled, so that nothing can touch the item before MapPickItem starts its own
        // countdown.
        var shape = new BoxCollider
        {
            Size = size,
            Offset = center,
            Layer = ContactLayers.Loot,
            Enabled = false,
        };
        return node.Attach(
            new MapPickItem
            {
                id = id,
                boxCollider2D = node.Attach(shape),
                rb2D = node.Attach(new Body()),
            }
        );
    }
}
