namespace Marrowgale.Playtest;

/// <summary>
/// Steers the hero with the joystick. It has a person's limits: it looks about three times a second and now
/// and then not at all, it misjudges distances, and its hand is one glance late and a little unsteady.
/// </summary>
sealed class Pilot(HeadlessGame game, int seed, bool still)
{
    public const float GlanceSeconds = 0.3f;

    const int Headings = 16;

    /// <summary>The most by which the hand misses a heading, in radians.</summary>
    const float Tremor = 0.25f;

    /// <summary>The share of glances that go elsewhere, while the hand carries on as it was.</summary>
    const float Lapses = 0.15f;

    /// <summary>The most by which the eye misplaces the hero among the hazards: about the width of his body.</summary>
    const float Misjudgement = 0.3f;

    /// <summary>The room that it likes to keep between the hero and a hazard.</summary>
    const float Comfort = 0.45f;

    /// <summary>How many glances ahead it imagines a walk.</summary>
    const int Foresight = 3;

    /// <summary>How long it stands with nothing in sight before it goes looking.</summary>
    const float WaitSeconds = 10;

    readonly Sight sight = new();

    // Not the world's chance, which the bot must not disturb.
    readonly Random random = new(seed);
    Vector2 heading;
    Vector2 strollTo;
    Vector2 misjudged;
    float idleSeconds;
    bool pressing;

    /// <summary>Takes one glance, and has the hand answer it when the glance is over.</summary>
    public void Steer(Func<bool> interrupted)
    {
        sight.Glance(Player.Current);
        // Even a hero who stands still goes for the last chest, or a won run would never end.
        var next = still && sight.BossChest is null ? Vector2.Zero : Choose();
        if (random.NextSingle() < Lapses)
            next = heading;
        if (game.TryRunUntil(interrupted, GlanceSeconds - HeadlessGame.FrameLength))
            return;

        // The stick vanishes when the hero falls, and would come back wherever the finger then is.
        if (!Rocker.Instance.isPressing || Rocker.Instance.bgPos != Thumb.Rest)
            LetGo();
        heading = next;
        if (!pressing)
            game.Press(Thumb.Rest);
        pressing = true;
        var unsteady = Matrix3x2.CreateRotation(Tremor * (2 * random.NextSingle() - 1));
        game.MoveTo(Thumb.Rest + 60 * Vector2.Transform(heading, unsteady));
    }

    public void LetGo()
    {
        if (pressing)
            game.Release();
        (pressing, heading) = (false, Vector2.Zero);
    }

    Vector2 Choose()
    {
        var start = Walk(sight.Hero, heading) ?? sight.Hero;
        misjudged = Misjudgement * random.NextSingle() * Vectors.Toward(MathF.Tau * random.NextSingle());
        var way = Goal(start) - start;
        float eagerness = MathF.Min(way.Length() / 0.5f, 1);

        // Waiting counts for less than a sidestep, or the hero would stay for ever behind an obstacle.
        var (best, bestScore) = (Vector2.Zero, 0.5f - eagerness - Risk(start, Vector2.Zero));
        for (int i = 0; i < Headings; i++)
        {
            var direction = Vectors.Toward(MathF.Tau * i / Headings);
            float score =
                eagerness * Vector2.Dot(direction, way.Normalized())
                + 0.15f * Vector2.Dot(direction, heading)
                - 0.3f
                - Risk(start, direction);
            if (score > bestScore)
                (best, bestScore) = (direction, score);
        }
        return best;
    }

    /// <summary>The best lure that is near and not in the thick of things. Without any it waits, and then goes looking.</summary>
    Vector2 Goal(Vector2 from)
    {
        if (sight.BossChest is { } chest)
            return chest;
        if (sight.Lures.FindAll(lure => MapManager.Field.Contains(lure.Spot)) is { Count: > 0 } lures)
        {
            idleSeconds = 0;
            return lures
                .MinBy(lure => Vector2.Distance(from, lure.Spot) - lure.Worth + 2 * Danger(lure.Spot, 0))
                .Spot;
        }

        if ((idleSeconds += GlanceSeconds) < WaitSeconds)
            return from;
        if (Vector2.Distance(from, strollTo) < 1.5f)
            strollTo = MapManager.Field.Max.X * 0.8f * Vectors.Toward(MathF.Tau * random.NextSingle());
        return strollTo;
    }

    float Risk(Vector2 spot, Vector2 direction)
    {
        float risk = 0;
        for (int step = 1; step <= Foresight; step++)
        {
            if (Walk(spot, direction) is { } next)
                spot = next;
            else if (step == 1 && direction != Vector2.Zero)
                risk += 3;
            risk += 3 * Danger(spot, (step + 1) * GlanceSeconds) / step;
        }
        return risk;
    }

    /// <summary>Where one glance's walk ends, unless an obstacle or the rim is in the way.</summary>
    Vector2? Walk(Vector2 from, Vector2 direction)
    {
        var to = from + direction * sight.HeroSpeed * GlanceSeconds;
        foreach (var obstacle in sight.Obstacles)
        {
            if (obstacle.Gap(to, 0) < 0.05f || obstacle.Gap((from + to) / 2, 0) < 0)
                return null;
        }
        return MapManager.Field.Contains(to) ? to : null;
    }

    float Danger(Vector2 spot, float seconds)
    {
        float danger = 0;
        foreach (var hazard in sight.Hazards)
        {
            float closeness = 1 - hazard.Gap(spot + misjudged, seconds) / Comfort;
            if (closeness > 0)
                danger += hazard.Dread * (closeness < 1 ? closeness * closeness : closeness);
        }
        return danger;
    }
}
