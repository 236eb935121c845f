namespace Marrowgale.Playtest;

/// <summary>
/// All that the bot knows of the field: what is drawn on the screen at a glance. It tells how things move by
/// comparing one glance with the last, and never looks at a timer, a target or anything out of view.
/// </summary>
sealed class Sight
{
    const float BossDread = 4;
    const float LaneStep = 0.3f;

    /// <summary>Within this distance of a muzzle a volley cannot be sidestepped.</summary>
    const float PointBlank = 1.5f;

    /// <summary>Anything faster has jumped, and is not expected to keep that up.</summary>
    const float FastestMover = 6;

    Dictionary<Node, Vector2> seen = [],
        seenBefore = [];
    Box view;

    /// <summary>The hero's body, measured from its feet.</summary>
    Box body;

    /// <summary>Where a boss was last seen. One of them never walks, and has to be gone back to.</summary>
    Vector2? bossSpot;

    public Vector2 Hero { get; private set; }
    public float HeroSpeed { get; private set; }
    public List<Hazard> Hazards { get; } = [];
    public List<Hazard> Obstacles { get; } = [];
    public List<Lure> Lures { get; } = [];

    /// <summary>The way to the last boss's chest, once it or its pointer shows.</summary>
    public Vector2? BossChest { get; private set; }

    public void Glance(Player hero)
    {
        (Hero, HeroSpeed, view) = (
            hero.Node.Position,
            hero.battlePropertyManager.getSpeed(),
            Camera.Main.View
        );
        var bounds = hero.boxCollider2D.Bounds;
        body = new(bounds.Min - Hero, bounds.Max - Hero);
        (seen, seenBefore, BossChest) = (seenBefore, seen, null);
        seen.Clear();
        Hazards.Clear();
        Obstacles.Clear();
        Lures.Clear();

        if (bossSpot is { } remembered && view.Grown(-0.5f).Contains(remembered))
            bossSpot = null;
        else if (bossSpot is { } outOfSight && !view.Contains(outOfSight))
            Lures.Add(new(outOfSight, 1));

        foreach (var monster in MonsterManager.Instance!.getInScreenMonsterList())
            SeeMonster(monster);
        foreach (var thing in GameManager.Instance.curGameContent!.FindAll<Component>())
        {
            if (thing is MapPickItem pickUp)
                SeePickUp(pickUp);
            else if (thing is MonsterBullet or BossBornEffect or ExpEntity or MapItem or Wall)
                See(thing);
        }
    }

    void See(Component thing)
    {
        var spot = thing.Node.Position;
        if (!thing.IsRunning || !view.Contains(spot))
            return;
        switch (thing)
        {
            case MonsterBullet shot:
                Hazards.Add(Touching(shot.box2D, BossDread));
                break;
            case BossBornEffect:
                Hazards.Add(Hazard.Circle(spot + new Vector2(0, 0.4f), 1.4f, BossDread));
                break;
            case ExpEntity { boxCollider2D.Enabled: true }:
                Lures.Add(new(spot, 2));
                break;
            case MapItem:
                Lures.Add(new(Beside(Box.Around(spot, Vector2.Zero)), -1));
                break;
            case Wall when thing.Node.Find<CircleCollider>() is { } shape:
                Obstacles.Add(Hazard.Circle(spot, shape.Bounds.Size.X / 2, 0));
                break;
        }
    }

    void SeeMonster(Monster monster)
    {
        bool boss = monster.info.isBoss();
        float dread = boss ? BossDread : 1;
        Hazards.Add(Touching(monster.boxCollider2D, dread));
        Lures.Add(new(Beside(monster.boxCollider2D.Bounds), boss ? 2 : 0));
        if (boss)
            bossSpot = monster.Node.Position;

        foreach (var lane in monster.Tells.Lanes.Where(lane => lane.IsLive))
            SeeLane(lane, dread);
        if (monster.Node.Get<AnimationManager>().attackTip is { IsRunning: true } slam)
            Hazards.Add(Hazard.Circle(slam.Node.Position, slam.Node.WorldArea.Size.X / 2, dread));
        if (monster.Tells.Charge is { IsLive: true } orb)
            Hazards.Add(Hazard.Circle(orb.Position - body.Center, PointBlank, dread / 4));
        if (monster.Tells.Landing is { IsRunning: true } runes)
            Hazards.Add(Hazard.Circle(runes.Node.Position + new Vector2(0, 0.4f), 1.1f, dread));
    }

    /// <summary>An arrow on the ground, as a row of circles.</summary>
    void SeeLane(Node lane, float dread)
    {
        Vector2 from = lane.Position,
            to = lane.ToWorld(new(-lane.Size.X, 0));
        float radius = MathF.Abs(lane.Size.Y * lane.Scale.Y) / 2 + body.Size.X / 2,
            length = Vector2.Distance(from, to);
        for (float along = 0; along < length; along += LaneStep)
            Hazards.Add(
                Hazard.Circle(Vector2.Lerp(from, to, along / length) - body.Center, radius, dread / 3)
            );
    }

    void SeePickUp(MapPickItem pickUp)
    {
        var spot = pickUp.Node.Position;
        if (pickUp.Node.Find<BoxTips>()?.ttran is { IsLive: true } pointer)
            spot = Camera.Main.ScreenToWorld(pointer.Position);
        else if (!view.Contains(spot))
            return;

        if (pickUp.id == MapPickItemID.BossBox)
            BossChest = spot;
        else
            Lures.Add(new(spot, pickUp.id == MapPickItemID.Box ? 6 : 2));
    }

    /// <summary>Where the hero's feet would be if its body touched a shape.</summary>
    Hazard Touching(Collider shape, float dread)
    {
        var (node, bounds) = (shape.Node, shape.Bounds);
        seen[node] = node.Position;
        var velocity =
            (node.Position - seenBefore.GetValueOrDefault(node, node.Position)) / Pilot.GlanceSeconds;
        return new(
            new(bounds.Min - body.Max, bounds.Max - body.Min),
            0,
            velocity.Length() < FastestMover ? velocity : Vector2.Zero,
            dread
        );
    }

    /// <summary>The blade cuts sideways, so a target is best kept level with the hero and just out of touch.</summary>
    Vector2 Beside(Box target)
    {
        float side = MathF.CopySign(target.Size.X / 2 + 0.95f, Hero.X - target.Center.X);
        if (!MapManager.Field.Contains(target.Center + new Vector2(side, 0)))
            side = -side;
        return target.Center + new Vector2(side, -body.Center.Y);
    }
}
