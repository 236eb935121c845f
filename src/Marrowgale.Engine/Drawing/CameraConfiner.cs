namespace Marrowgale.Engine;

/// <summary>Keeps the view of the camera on its node inside the bounds of a collider, while that exists.</summary>
public sealed class CameraConfiner : Component
{
    public Collider? Shape
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Confine();
        }
    }

    protected override void Started() => Confine();

    protected override void LateFrame() => Confine();

    void Confine() =>
        (Node.Find<Camera>() ?? Camera.Main).Limits = Shape is { IsDestroyed: false } ? Shape.Bounds : null;
}
