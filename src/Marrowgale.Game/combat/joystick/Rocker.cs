namespace Marrowgale.Game;

/// <summary>The floating joystick: it appears where a press begins, and steers the hero in every frame.</summary>
public sealed class Rocker : Component
{
    /// <summary>The knob.</summary>
    public required Node touchPoint;

    /// <summary>The base.</summary>
    public required Node bgPoint;

    /// <summary>How far the knob travels, in screen pixels.</summary>
    public required float radius;

    public static Rocker Instance => Sole<Rocker>.Required;

    public bool isPressing { get; private set; }
    public Vector2 bgPos { get; private set; }

    /// <summary>The last direction of this run; some weapons aim along it.</summary>
    public Vector2 curDir { get; private set; }

    public static bool GetPressingInfoInPhone(out Vector2 pos)
    {
        var pointer = Pointer.Current;
        pos = pointer.IsPressed ? pointer.Position : Vector2.Zero;
        return pointer.IsPressed;
    }

    /// <summary>The left mouse button, which the host reports as the one touch.</summary>
    public static bool GetPressingInfoInEditor(out Vector2 pos) => GetPressingInfoInPhone(out pos);

    public Vector2 getCurDir() => curDir;

    public void SetIcon(bool pressing, Vector2 pos)
    {
        if (!pressing)
        {
            Release();
            Player.Current.animManager.setActionStatus(ActionStatus.Idle);
            return;
        }

        bgPoint.Active = true;
        if (isPressing)
            SetTouchPointPos(pos);
        else
            (bgPoint.Position, bgPos, isPressing) = (pos, pos, true);
    }

    public void SetTouchPointPos(Vector2 pos)
    {
        var hero = Player.Current;
        var offset = pos - bgPos;
        var direction = offset.Normalized();

        if (direction != Vector2.Zero)
            hero.animManager.setFace(FaceOf(direction));
        hero.animManager.setActionStatus(direction == Vector2.Zero ? ActionStatus.Idle : ActionStatus.Move);
        hero.AttempMove<Wall>(direction.X, direction.Y);

        touchPoint.Position = offset.Length() < radius ? pos : bgPos + direction * radius;
        touchPoint.Active = true;
        curDir = direction;
    }

    protected override void Started() => Sole<Rocker>.Publish(this);

    protected override void Frame()
    {
        if (Player.IsAlive)
        {
            SetIcon(GetPressingInfoInPhone(out var pos), pos);
            return;
        }

        // A stick that is held when the hero falls must not stay on the screen, nor aim the next run's weapons.
        Release();
        if (Player.Instance is null)
            curDir = Vector2.Zero;
    }

    static FaceDirection FaceOf(Vector2 direction) =>
        direction switch
        {
            { X: > 0 } => FaceDirection.Right,
            { X: < 0 } => FaceDirection.Left,
            { Y: > 0 } => FaceDirection.Top,
            _ => FaceDirection.Bottom,
        };

    void Release() => touchPoint.Active = bgPoint.Active = isPressing = false;
}
