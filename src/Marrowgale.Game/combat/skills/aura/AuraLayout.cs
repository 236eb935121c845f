/*
 * Builds the spores' fire manager for its template path, with a grounded cloud of radius 120 as
 * its bullet.
 */
namespace Marrowgale.Game;

/// <summary>The spores.</summary>
public static class AuraLayout
{
    public const string Path = "Prefab/FireManager/TeslaCoil";

    [Template(Path)]
    public static Node Build() => new TeslaCoilFM().Firing(Cloud);

    static Node Cloud() => new TeslaCoil().Fitted(WeaponParts.Grounded("spores", order: -4), radius: 120);
}
