namespace Marrowgale.Engine;

/// <summary>The view of the world: centred on its target, or without one on its own node.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Sole<Camera>.Required;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Node? Target { get; set; }

    /// <summary>The view stays inside this box of the world, or centred on it if the box is too small.</summary>
    public Box? Limits { get; set; }

    public Vector2 Center => Confine(Followed.Position);

    /// <summary>The part of the world that is on screen.</summary>
    public Box View => Box.Around(Center, Screen.Size / PixelsPerUnit);

    /// <summary>From the world to the screen as drawn, which follows the target's smoothed position.</summary>
    internal Matrix3x2 DrawnProjection =>
        Matrix3x2.CreateTranslation(-Confine(Followed.DrawnMatrix.Translation))
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Center);

    Node Followed => Target is { IsDestroyed: false } ? Target : Node;
    float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => (point - Center) * PixelsPerUnit + Screen.Center;

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - Screen.Center) / PixelsPerUnit + Center;

    protected override void Created() => Sole<Camera>.Publish(this);

    Vector2 Confine(Vector2 center) =>
        Limits is { } limits
            ? Box.Around(limits.Center, Vector2.Max(limits.Size - Screen.Size / PixelsPerUnit, Vector2.Zero))
                .Nearest(center)
            : center;
}
