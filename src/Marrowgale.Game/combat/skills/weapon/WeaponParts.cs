namespace Marrowgale.Game;

/// <summary>The pieces that the weapons' templates share. Sizes are in picture pixels.</summary>
static class WeaponParts
{
    /// <summary>The name of a weapon rig's main clip.</summary>
    public const string Clip = "animation";

    /// <summary>A rig that is drawn over the actors.</summary>
    public static RigRenderer Airborne(string rig, string? clip = Clip) =>
        new RigRenderer("weapons/" + rig, clip).OnNode("Display").On(SortingLayers.Bullets, 1);

    /// <summary>A rig that lies under the actors' feet, subdued so that they stand out against it.</summary>
    public static RigRenderer Grounded(string rig, int order, string? clip = Clip) =>
        new RigRenderer("weapons/" + rig, clip) { Color = new(0.9f, 0.9f, 0.9f, 0.82f) }
            .OnNode("Display")
            .On(SortingLayers.BulletGround, order);

    /// <summary>Makes a rig play from its start whenever it is shown.</summary>
    public static Animator Replaying(this RigRenderer rig) => rig.Node.Attach(new Animator(rig, Clip));

    public static CircleCollider HitCircle(float radius) =>
        new()
        {
            Radius = Px.Of(radius),
            Layer = ContactLayers.Weapon,
            Meets = ContactLayers.WeaponTargets,
        };

    /// <summary>Puts a bullet on a node with its body, its collider and its display.</summary>
    public static T Fitted<T>(this T bullet, Node display, float radius)
        where T : Bullet
    {
        var node = bullet.OnNode().Node;
        bullet.rb2D = node.Attach(new Body());
        bullet.box2D = node.Attach(HitCircle(radius));
        bullet.display = node.Add(display);
        return bullet;
    }

    public static T WithBlast<T>(this T bullet, string rig)
        where T : ExplodingBullet
    {
        // Under the actors, or a blast would hide whatever is closing in.
        var blast = Grounded(rig, order: 1);
        blast.Color = Color.White.Faded(0.9f);
        bullet.boomDisplay = blast.Replaying().Hidden();
        return bullet.Holding(bullet.boomDisplay);
    }

    /// <summary>Puts a fire manager on a node and tells it what it fires.</summary>
    public static Node Firing(this FireManager fireManager, Func<Node> bullet)
    {
        fireManager.bulletTemplate = new(bullet);
        return fireManager.OnNode();
    }
}
