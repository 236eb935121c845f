/*
 * Builds the weapon's template, with Grenade as the source of its bullets: each gets a hit radius
 * of 22 and a blast.
 */
namespace Marrowgale.Game;

/// <summary>The holy bomb.</summary>
public static class GrenadeLayout
{
    public const string Path = "Prefab/FireManager/shengguangbaodan";

    [Template(Path)]
    public static Node Build() => new HandGrenadeFM().Firing(Grenade);

    static Node Grenade() =>
        new HandGrenade { needStartAnagle = false }
            .Fitted(WeaponParts.Airborne("holy_bomb"), radius: 22)
            .WithBlast("holy_blast");
}
