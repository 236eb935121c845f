/*
 * Builds the manager nodes of three weapons, each marked with its prefab path. Firing stores a
 * builder as the manager's bullet template, so a bullet is made only when a shot finds too few in
 * the pool. The fireball and the pyroblast share one piercing bullet, while the cluster bomb's
 * manager takes a second template for its shards.
 */
using static Marrowgale.Game.WeaponParts;

namespace Marrowgale.Game;

/// <summary>The fireball, the pyroblast and the cluster bomb.</summary>
public static class ShotLayout
{
    public const string Fireball = "Prefab/FireManager/huoqiu";
    public const string Pyroblast = "Prefab/FireManager/yanbaoshu";
    public const string Cluster = "Prefab/FireManager/zimudan";

    const float ClusterBlast = 0.8f;

    [Template(Fireball)]
    public static Node BuildFireball() => new HuoQiuFM().Firing(FireballBullet);

    [Template(Pyroblast)]
    public static Node BuildPyroblast() => new YanBaoShuFM().Firing(() => Piercing("pyroblast", radius: 32));

    [Template(Cluster)]
    public static Node BuildCluster() => new ZiMuDanFM { littleTemplate = new(Shard) }.Firing(Bomb);

    internal static Node FireballBullet() => Piercing("fireball", radius: 20);

    /// <summary>
    /// No disappearTime is set, so the flight ends off screen or once the row's penetration is used
    /// up.
    /// </summary>
    static Node Piercing(string rig, float radius) =>
        new Type70Bazooka { outScreenDestroy = true }.Fitted(Airborne(rig), radius);

    static Node Bomb() =>
        new ZiMuDan
        {
            disappearTime = 1.2f,
            rotationBullet = true,
            rotationSpeed = ExplodingBullet.SpinSpeed,
            boomRadius = ClusterBlast,
        }
            .Fitted(Airborne("cluster"), radius: 24)
            .WithBlast("cluster_blast");

    static Node Shard() =>
        new ZiMuDan02 { disappearTime = 0.3f, boomRadius = ClusterBlast }
            .Fitted(Airborne("cluster_shard"), radius: 13)
            .WithBlast("cluster_blast");
}
