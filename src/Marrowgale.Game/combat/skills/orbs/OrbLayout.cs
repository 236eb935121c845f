/*
 * Builds the orb weapon's node: Build makes Orb the manager's bullet template, and each orb holds
 * a ShadowManager whose own template, Afterimage, supplies the trail.
 */
namespace Marrowgale.Game;

/// <summary>The water orbs with their wake.</summary>
public static class OrbLayout
{
    public const string Path = "Prefab/FireManager/MagneticFieldGenerator";

    [Template(Path)]
    public static Node Build() => new MagneticFieldGeneratorFM().Firing(Orb);

    static Node Orb() =>
        new MagneticFieldGenerator { needStartAnagle = false, radius = 1.2f }
            .Fitted(WeaponParts.Airborne("water_orb"), radius: 28)
            .Holding(new ShadowManager { shadowTemplate = new(Afterimage) }.OnNode());

    static Node Afterimage()
    {
        // Order -1 keeps the trail beneath the orb, whose rig Airborne draws at order 1.
        var image = new Image("weapons/water_trail").OnNode("Afterimage").On(SortingLayers.Bullets, -1);
        return image.Node.Attach(new BulletShadow { spr = image });
    }
}
