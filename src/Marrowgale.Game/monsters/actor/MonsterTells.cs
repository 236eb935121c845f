namespace Marrowgale.Game;

/// <summary>The magenta marks by which a monster shows what it is about to do. They have no effect on the rules.</summary>
public sealed class MonsterTells : Component
{
    /// <summary>Warnings lie above whatever else is flat on the ground.</summary>
    public const int GroundOrder = 100;

    public required Entity owner;

    /// <summary>Arrows along a dash or along the paths of shots.</summary>
    public required Node[] Lanes;

    /// <summary>The orb that swells before a volley.</summary>
    public Node? Charge;

    /// <summary>The ring of runes in which a blink ends.</summary>
    public RigRenderer? Landing;

    bool silenced;

    /// <param name="width">In world units, like the two points.</param>
    public void ShowLane(int index, Vector2 from, Vector2 to, float width)
    {
        var lane = Lanes[index];
        Vector2 start = Node.ToLocal(from),
            back = start - Node.ToLocal(to);
        float scale = width / Px.FieldScale / lane.Size.Y;
        lane.Active = !silenced;
        lane.LocalPosition = start;
        lane.LocalRotation = float.RadiansToDegrees(back.Angle());
        lane.LocalScale = new(scale);
        lane.Size = lane.Size with { X = back.Length() / scale };
    }

    /// <param name="progress">From 0 to 1, when the first shot is due.</param>
    public void ShowCharge(Vector2 muzzle, float progress)
    {
        if (Charge is null || silenced)
            return;
        Charge.Position = muzzle;
        Charge.LocalScale = new(float.Lerp(0.35f, 1, Math.Clamp(progress, 0, 1)));
        Charge.Active = true;
    }

    /// <summary>Lights the runes so that they burst in so many seconds; move them with <see cref="MoveLanding"/>.</summary>
    public void ShowLanding(float seconds)
    {
        Landing?.Node.Active = !silenced;
        Landing?.Play(
            0,
            "animation",
            loop: false,
            (MonsterCreateManager.BossWarning - seconds) / BossBornEffect.Lifetime
        );
    }

    public void MoveLanding(Vector2 spot) => Landing?.Node.Position = spot;

    public void Hide()
    {
        foreach (var lane in Lanes)
            lane.Active = false;
        Charge?.Active = false;
        Landing?.Node.Active = false;
    }

    protected override void Started() => owner.Register(EntityEvent.Die, Silence);

    void Silence()
    {
        silenced = true;
        Hide();
    }
}
