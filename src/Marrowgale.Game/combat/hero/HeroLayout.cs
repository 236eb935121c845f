/*
 * Builds the hero's node tree in code. Build makes the visible body, lets AddRules attach Player
 * and the components that it works with, then adds the bar and the revive effects, and at the end
 * hangs all child nodes under the hero. The same instances go both into component fields and into
 * the tree, so what a manager changes is what is drawn.
 */
namespace Marrowgale.Game;

/// <summary>What the hero is made of. Its origin lies between the feet.</summary>
public static class HeroLayout
{
    /// <summary>How far the hero draws things in, in world units.</summary>
    const float GemReach = 1.2f;
    /// <summary>
    /// Gems are drawn in from four times as far as items, hence two collectors.
    /// </summary>
    const float PickUpReach = 0.3f;

    /// <summary>
    /// In pixels above the feet; shared by the halo, the fire point and both revive effects.
    /// </summary>
    const float ChestHeight = 50;

    [Template("Prefab/Hero/hero1")]
    public static Node Build()
    {
        var hero = new Node("Hero") { Tag = Tags.Player };
        var body = new RigRenderer("actors/hero", "standby")
        {
            Material = Material.Flashing(0),
            FlashColor = Color.Named("red3").Faded(0.6f),
            Outline = Color.Named("gold5"),
        }
            .On(SortingLayers.Hero, 1)
            .OnNode("Body");
        var player = AddRules(hero, body);

        var bar = HpBar(out var fill);
        // Goes on the hero's own node, because Player looks up its HpManager there when it starts.
        // The fill is handed over as barTran, which updateBar slides.
        hero.Attach(
            new PlayerHpManager
            {
                meshRenderer = body,
                anim = body,
                barTran = fill,
            }
        );

        var burst = Effect("battle/revive_burst", SortingLayers.PickUps);
        var bubble = Effect("battle/revive_shield", SortingLayers.Hero);
        hero.Attach(
            new ResurgenceEffectManager
            {
                owner = player,
                display1 = burst,
                display2 = bubble,
            }
        );

        // The fire point and the number anchor were made in AddRules but have no parent until they
        // are held here; without that they would not follow the hero.
        return hero.Holding(
            new Image("battle/hero_halo").On(SortingLayers.Hero, -1).OnNode("Halo").AtPx(0, ChestHeight),
            body,
            bar,
            burst,
            bubble,
            player.firePointTran,
            player.DamageOriginPosTran,
            Collector(Tags.Exp, GemReach),
            Collector(Tags.PickItem, PickUpReach)
        );
    }

    static Player AddRules(Node hero, RigRenderer body)
    {
        // First on its node, so that it has started before the components that rely on it.
        var player = hero.Attach(
            new Player
            {
                blockingLayer = ContactLayers.Walls,
                playerAimationManager = new() { display = body },
                firePointTran = new Node("FirePoint").AtPx(0, ChestHeight),
                DamageOriginPosTran = new Node("Numbers").AtPx(0, 146),
                skillManager = new(),
                assistManager = new(),
                buffManager = new(),
            }
        );
        hero.Attach(new Body());
        hero.Attach(
            new BoxCollider
            {
                Size = Px.Of(44, 76),
                Offset = Px.Of(0, 40),
                Layer = ContactLayers.Hero,
                Meets = ContactLayers.Monster | ContactLayers.HostileShot,
            }
        );
        // These are the objects already stored in the player's fields. Attaching new ones instead
        // would leave Player talking to components that never run on this node.
        hero.Attach(player.playerAimationManager);
        hero.Attach(player.buffManager);
        hero.Attach(player.assistManager);
        hero.Attach(player.skillManager);
        return player;
    }

    /// <summary>The fill slides out of a window to the left.</summary>
    static Node HpBar(out Node fill)
    {
        // The window is exactly BarWidth wide and clips its content. At a share of 0.4 updateBar
        // puts the fill at -0.75, so 0.5 of its 1.25 units stays in view.
        fill = new Image("battle/hp_fill").On(SortingLayers.Alerts, 1).OnNode("Fill");
        return new Image("battle/hp_frame")
            .On(SortingLayers.Alerts)
            .OnNode("HpBar")
            .AtPx(0, -32)
            .Holding(
                new Node("Window") { Size = new(HpManager.BarWidth, Px.Of(10)), Clips = true }.Holding(fill)
            );
    }

    /// <summary>
    /// Starts hidden; ResurgenceEffectManager switches the node on when a revive begins.
    /// </summary>
    static RigRenderer Effect(string rig, SortingLayer layer) =>
        new RigRenderer(rig).On(layer, 2).OnNode(rig).AtPx(0, ChestHeight).Hidden();

    /// <summary>
    /// Both collectors meet the same Loot layer, so the tag is what tells them apart. The reach is
    /// given in world units and divided by FieldScale for the collider.
    /// </summary>
    static Node Collector(string tag, float reach) =>
        new Node("Collector")
        {
            Components =
            {
                new CollectManager { pickTag = tag },
                new CircleCollider
                {
                    Radius = reach / Px.FieldScale,
                    Offset = Px.Of(0, 24),
                    Layer = ContactLayers.Collector,
                    Meets = ContactLayers.Loot,
                },
            },
        };
}
