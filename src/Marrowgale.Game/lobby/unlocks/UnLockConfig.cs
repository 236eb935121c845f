/*
 * Builds two lists of unlock rows in code and holds each in a PerWorld. Weapon and Item pair an id
 * with its matching type, so those rows cannot mix the two. UnlockManager and UnlockData both read
 * the open list, so a row added there reaches both.
 */
namespace Marrowgale.Game;

/// <summary>What is open from the start and what is not.</summary>
public static class UnLockConfig
{
    static readonly PerWorld<List<UnlockInfo>> open = new(() =>
        [
            new(UnlockType.Hero, HeroId.Hero1),
            Weapon(FireManagerType.DamascusKnife),
            Weapon(FireManagerType.M1911),
            Weapon(FireManagerType.MagneticFieldGenerator),
            Weapon(FireManagerType.Intercoms),
            Weapon(FireManagerType.AK47),
            Weapon(FireManagerType.TeslaCoil),
            Item(WeaponItemType.DanYaoBao),
            new(UnlockType.Map, mapId: MapId.KuWeiShenLin1),
        ]
    );

    /// <summary>
    /// The items are picked by enum value, so a WeaponItemType member numbered at or above
    /// DanBaiFen joins this list without a row of its own, and renumbering the enum changes the
    /// list.
    /// </summary>
    static readonly PerWorld<List<UnlockInfo>> locked = new(() =>
        [
            new(UnlockType.Hero, HeroId.Hero2),
            Weapon(FireManagerType.LightningRod),
            Weapon(FireManagerType.Type70Bazooka),
            Weapon(FireManagerType.HandGrenade),
            .. Enum.GetValues<WeaponItemType>().Where(item => item >= WeaponItemType.DanBaiFen).Select(Item),
            new(UnlockType.Map, mapId: MapId.KuWeiShenLin1),
        ]
    );

    /// <summary>These rows stand until <see cref="UnlockData"/> replaces them.</summary>
    public static List<UnlockInfo> unlockInfoDefaultList => open.Value;

    public static List<UnlockInfo> lockInfoDefaultList => locked.Value;

    static UnlockInfo Weapon(FireManagerType type) => new(UnlockType.Weapon, fireManagerType: type);

    static UnlockInfo Item(WeaponItemType type) => new(UnlockType.WeaponItem, weaponItemType: type);
}
