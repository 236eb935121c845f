namespace Marrowgale.Game;

/// <summary>The battlefield's drawing order, from the ground up.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Ground = new("ground", -4);
    public static readonly SortingLayer Shadows = new("shadow", -3);

    /// <summary>Puddles, auras, warnings and the dead.</summary>
    public static readonly SortingLayer BulletGround = new("bulletGround", -2);
    public static readonly SortingLayer PickUps = new("pickUp", -1);

    /// <summary>Monsters and obstacles, ordered by their height on the map.</summary>
    public static readonly SortingLayer Actors = new("actor", 0);
    public static readonly SortingLayer Bullets = new("bullet", 1);
    public static readonly SortingLayer Numbers = new("number", 2);

    /// <summary>The hero, whom no crowd, blast or number may hide.</summary>
    public static readonly SortingLayer Hero = new("hero", 3);

    /// <summary>What must show even over the hero: hostile shots and the hero's bar.</summary>
    public static readonly SortingLayer Alerts = new("alert", 4);

    /// <summary>The order that puts what stands lower on the map in front.</summary>
    public static int OrderAt(Vector2 place) => -(int)(place.Y * 1000);

    public static T On<T>(this T renderer, SortingLayer layer, int order = 0)
        where T : Renderer
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        return renderer;
    }
}
