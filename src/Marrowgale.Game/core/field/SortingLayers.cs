namespace Marrowgale.Game;

/// <summary>The battlefield's drawing order, from the ground up.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Ground = new("ground", -4);
    public static readonly SortingLayer Shadows = new("shadow", -3);

    /// <summary>Puddles, auras, warnings and the dead.</summary>
    public static readonly SortingLayer BulletGround = new("bulletGround", -2);
    public static readonly SortingLayer PickUps = new("pickUp", -1);

    /// <summary>Everything that stands, ordered by its height on the map.</summary>
    public static readonly SortingLayer Actors = new("actor", 0);
    public static readonly SortingLayer Bullets = new("bullet", 1);
    public static readonly SortingLayer Numbers = new("number", 2);

    /// <summary>What the player must never lose sight of: hostile shots, the hero's bar, pointers.</summary>
    public static readonly SortingLayer Alerts = new("alert", 3);

    public static T On<T>(this T renderer, SortingLayer layer, int order = 0)
        where T : Renderer
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        return renderer;
    }
}
