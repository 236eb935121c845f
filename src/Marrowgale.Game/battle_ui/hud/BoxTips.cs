namespace Marrowgale.Game;

/// <summary>Points from the screen's edge at a chest that is out of sight.</summary>
public sealed class BoxTips : GameBehaviour
{
    /// <summary>Half the pointer's diagonal, so that all of it shows however it is turned.</summary>
    const float Margin = 80;

    const float HudEdge = Screen.Height - HudLayout.Height;

    /// <summary>The pointer runs along this rectangle, in screen pixels.</summary>
    static readonly Box track = new Box(0, 0, Screen.Width, HudEdge).Grown(-Margin);

    public RigRenderer? display;
    public required Node target;

    /// <summary>The pointer, drawn pointing down. It lives on the HUD, where the camera's zoom cannot shrink it.</summary>
    public required Node ttran;

    /// <summary>The chest on the pointer, which stays upright.</summary>
    public required Node Emblem;

    /// <summary>Gives a chest its pointer.</summary>
    public static Node Marking(Node chest)
    {
        var pointer = Ui.Image("pickups/pointer")
            .Holding(Ui.Image("pickups/pointer_chest").As(out var emblem));
        chest.Attach(
            new BoxTips
            {
                target = chest,
                ttran = pointer.Hidden(),
                Emblem = emblem,
            }
        );
        return chest;
    }

    public override void UpdateSelf(float deltaTime)
    {
        ttran.Active = !Helper.inScreen(target) || Camera.Main.WorldToScreen(target.Position).Y >= HudEdge;
    }

    /// <summary>The camera moves in every frame, so a pointer that moved only on the tick would stutter.</summary>
    protected override void LateFrame()
    {
        if (!ttran.Active || Player.Instance is not { } hero)
            return;
        var goal = Camera.Main.WorldToScreen(target.Position);
        updatePos(Camera.Main.WorldToScreen(hero.Node.Position), goal);
        ttran.LocalRotation = float.RadiansToDegrees((goal - ttran.Position).Angle()) + 90;
        Emblem.LocalRotation = -ttran.LocalRotation;
    }

    protected override void Started() => GameUI.Instance?.PointerContent.Add(ttran);

    protected override void Destroyed()
    {
        base.Destroyed();
        if (ttran.Parent is not null)
            ttran.Destroy();
    }

    /// <summary>Puts the pointer where the hero's way to the goal leaves the track.</summary>
    void updatePos(Vector2 hero, Vector2 goal)
    {
        var (bottomLeft, topRight) = (track.Min, track.Max);
        Vector2 topLeft = new(bottomLeft.X, topRight.Y),
            bottomRight = new(topRight.X, bottomLeft.Y);

        Vector2? best = null;
        Try(bottomLeft, topLeft);
        Try(bottomRight, topRight);
        Try(topLeft, topRight);
        Try(bottomLeft, bottomRight);

        // At the map's rim the hero stands outside the track, and the way may miss it.
        ttran.Position = best ?? track.Nearest(goal);

        void Try(Vector2 from, Vector2 to)
        {
            if (!Helper.IsIntersection(hero, goal, from, to))
                return;
            var crossing = Helper.getLineIntersectionPos(hero, goal, from, to);
            if (best is not { } kept || Vector2.Distance(crossing, goal) < Vector2.Distance(kept, goal))
                best = crossing;
        }
    }
}
