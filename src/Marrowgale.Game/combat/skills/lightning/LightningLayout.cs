namespace Marrowgale.Game;

/// <summary>The thunderbolt.</summary>
public static class LightningLayout
{
    public const string Path = "Prefab/FireManager/LightningRod";

    [Template(Path)]
    public static Node Build() => new LightningRodFM().Firing(Strike);

    static Node Strike()
    {
        var strike = new BiLeiZhen().Fitted(WeaponParts.Airborne("lightning").Replaying(), radius: 50);
        // A little way up the bolt, to reach those that hover.
        strike.box2D.Offset = Px.Of(0, 15);
        return strike;
    }
}
