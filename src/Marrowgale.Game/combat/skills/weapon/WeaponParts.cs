namespace Marrowgale.Game;

/// <summary>The pieces that the weapons' templates share. Sizes are in picture pixels.</summary>
static class WeaponParts
{
    /// <summary>The name of a weapon rig's main clip.</summary>
    public const string Clip = "animation";

    /// <summary>A rig that is drawn over the actors.</summary>
    public static RigRenderer Airborne(string rig, string? clip = Clip) =>
        new RigRenderer("weapons/" + rig, clip).OnNode("Display").On(SortingLayers.Bullets, 1);

    /// <summary>The rig of a projectile, which must not hide the hero that it sets out from.</summary>
    public static RigRenderer Flying(string rig)
    {
        var picture = Airborne(rig);
        picture.Node.Attach(new BehindHero(picture, Px.Of(picture.Rig.Sheet.Size.X * 0.7f)));
        return picture;
    }

    /// <summary>A rig that lies under the actors' feet.</summary>
    public static RigRenderer Grounded(string rig, int order, string? clip = Clip) =>
        new RigRenderer("weapons/" + rig, clip).OnNode("Display").On(SortingLayers.BulletGround, order);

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
        // Under the actors, or a blast would hide the hero and whatever is closing in.
        bullet.boomDisplay = Grounded(rig, order: 1).Replaying().Hidden();
        return bullet.Holding(bullet.boomDisplay);
    }

    /// <summary>Puts a fire manager on a node and tells it what it fires.</summary>
    public static Node Firing(this FireManager fireManager, Func<Node> bullet)
    {
        fireManager.bulletTemplate = new(bullet);
        return fireManager.OnNode();
    }
}
