namespace Marrowgale.Engine;

/// <summary>The one component of a kind that has published itself in the current world.</summary>
public static class Sole<T>
    where T : Component
{
    static readonly PerWorld<T?> published = new(() => null);

    /// <summary>Null until it is published, and again once it is destroyed.</summary>
    public static T? OrNull => published.Value is { IsDestroyed: false } component ? component : null;

    /// <summary>For a component that lives as long as the scene.</summary>
    public static T Required =>
        OrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static void Publish(T? component) => published.Value = component;
}
