/*
 * Builds the node trees of these weapons and bullets, each builder tagged with the path constant
 * that names it. Skills such as BuQiangSkill hand over the same constant, so path and builder stay
 * paired. A fire manager is given a function that builds its bullet, not a finished bullet. The
 * private helpers make the parts that several builders share: the fire, the spark and the falling
 * bullet with its collider off.
 */
using static Marrowgale.Game.WeaponParts;

namespace Marrowgale.Game;

/// <summary>The weapons and bullets that no skill of the table fires.</summary>
public static class ReserveLayout
{
    public const string Rifle = "Prefab/FireManager/AK47";
    public const string Pistol = "Prefab/FireManager/M1911";
    public const string Knife = "Prefab/FireManager/DamascusKnife";
    public const string AirStrike = "Prefab/FireManager/Intercoms";
    public const string Bazooka = "Prefab/FireManager/Type70Bazooka";
    public const string Ring = "Prefab/FireManager/CircleBullet";
    public const string PlainBomb = "Prefab/Bullet/Intercoms";
    public const string FallingLightning = "Prefab/Bullet/LightningRod";

    [Template(Rifle)]
    public static Node BuildRifle() =>
        new AK47FM().Firing(() =>
            new AK47 { outScreenDestroy = true }.Fitted(Airborne("tracer"), radius: 10)
        );

    [Template(Pistol)]
    public static Node BuildPistol() =>
        new M1911FM { effectToSpawn = new(Spark) }.Firing(() =>
            new M1911 { outScreenDestroy = true }.Fitted(Airborne("slug"), radius: 10)
        );

    [Template(Knife)]
    public static Node BuildKnife() =>
        BladeLayout.BuildSlash(new DamascusKnifeFM()).Scaled(BladeLayout.WieldedScale);

    [Template(AirStrike)]
    public static Node BuildAirStrike() => new IntercomsFM().Firing(Bomb);

    [Template(Bazooka)]
    public static Node BuildBazooka() => new Type70BazookaFM().Firing(ShotLayout.FireballBullet);

    [Template(Ring)]
    public static Node BuildRing() => new FireManagerCircleBullet().Firing(ShotLayout.FireballBullet);

    [Template(PlainBomb)]
    public static Node BuildPlainBomb()
    {
        // The same renderer is given to the bomb and held as its child, so Intercoms can hide it
        // during the fall and play it on landing.
        var fire = Fire();
        return Falling(new Intercoms { smog = fire }, Airborne("air_bomb"), radius: 70).Holding(fire);
    }

    [Template(FallingLightning)]
    public static Node BuildFallingLightning()
    {
        // BoltLine sits on the picture's own node, so Span moves and stretches the picture and not
        // the rod.
        var line = Airborne("lightning").Replaying().Node.Attach(new BoltLine());
        var rod = new LightningRod
        {
            lineRenderer = line,
            superEffectTemplate = new(Spark),
            needStartAnagle = false,
        };
        return Falling(rod, line, radius: 50);
    }

    static Node Bomb()
    {
        // The fire hangs under flameContent, because IntercomsSuper shows and hides it by
        // switching that node.
        var fire = Fire();
        var bomb = new IntercomsSuper
        {
            boomDisplay = fire,
            flameContent = new Node("Flames").Holding(fire),
            flameTemplate = new(() => Grounded("fire_pool", order: -2, "huo").Scaled(0.4f)),
        };
        return Falling(bomb, Airborne("air_bomb"), radius: 70).Holding(bomb.flameContent);
    }

    /// <summary>
    /// No clip is named, since each bomb picks its own on landing: Intercoms plays "huo",
    /// IntercomsSuper "boom" and then "fire".
    /// </summary>
    static RigRenderer Fire() => Grounded("fire_pool", order: -2, clip: null);

    /// <summary>A bullet that hits nothing until it is down.</summary>
    static Node Falling(Bullet bullet, Node display, float radius)
    {
        bullet.Fitted(display, radius).box2D.Enabled = false;
        return bullet;
    }

    /// <summary>
    /// The flash shares a node with its renderer, so BulletEffect.hide removes both at once.
    /// </summary>
    static Node Spark()
    {
        var spark = Airborne("spark", clip: null);
        return spark.Node.Attach(new BulletEffect { display = spark });
    }
}
