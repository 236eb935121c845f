namespace Marrowgale.Game;

/// <summary>The kinds of collider on the battlefield. Each collider also says which of them it meets.</summary>
public static class ContactLayers
{
    /// <summary>Stops everyone who walks, and hostile shots.</summary>
    public static readonly LayerMask Obstacle = LayerMask.Layer(0);

    /// <summary>The map's edge, which stops the hero alone.</summary>
    public static readonly LayerMask Rim = LayerMask.Layer(1);
    public static readonly LayerMask Hero = LayerMask.Layer(2);
    public static readonly LayerMask Collector = LayerMask.Layer(3);
    public static readonly LayerMask Monster = LayerMask.Layer(4);
    public static readonly LayerMask Prop = LayerMask.Layer(5);

    /// <summary>Gems, pick-ups and chests.</summary>
    public static readonly LayerMask Loot = LayerMask.Layer(6);
    public static readonly LayerMask Weapon = LayerMask.Layer(7);
    public static readonly LayerMask HostileShot = LayerMask.Layer(8);

    public static readonly LayerMask Walls = Obstacle | Rim;
    public static readonly LayerMask WeaponTargets = Monster | Prop;
}
