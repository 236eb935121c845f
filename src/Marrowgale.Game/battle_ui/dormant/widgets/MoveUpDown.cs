namespace Marrowgale.Game;

/// <summary>Bobs its node to and fro, also during a pause.</summary>
public sealed class MoveUpDown : Component
{
    public Vector2 velocity = Vector2.UnitY;
    public float interval = 1.5f;

    protected override void Started() => CallRepeating(ChangeDir, interval);

    protected override void Frame() => Node.Position += velocity * Time.FrameDelta;

    void ChangeDir() => velocity = -velocity;
}
