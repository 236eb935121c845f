namespace Marrowgale.Playtest;

/// <summary>
/// Whether things move evenly from frame to frame, as drawn. Every picture of the battlefield is given a dot of a
/// colour of its own, which is then looked for among each frame's vertices.
/// </summary>
static class MotionBench
{
    const float Seconds = 20;

    /// <summary>Kinds that moved fewer pixels than this in all are not judged.</summary>
    const float LeastWay = 2000;

    /// <summary>A longer step is a pooled thing that has been put somewhere else.</summary>
    const float LongestStep = 80;

    public static void Measure(Figures figures)
    {
        foreach (int rate in (int[])[60, 144])
        {
            var kinds = Judder(rate).OrderByDescending(kind => kind.Value).ToList();
            figures.AtMost(
                0.5,
                $"judder{rate}",
                kinds[0].Value,
                $"of {kinds.Count} kinds: {string.Join(", ", kinds.Take(44).Select(kind => $"{kind.Key} {kind.Value:F2}"))}"
            );
        }
    }

    /// <summary>
    /// For each kind of thing, how much its step changes from one frame to the next, as a share of the step. Even
    /// motion gives 0; motion that skips frames gives about 2 on the tick, and 0.4 on the physics step at 60 frames.
    /// </summary>
    public static Dictionary<string, float> Judder(int rate)
    {
        using var game = HeadlessBench.Enter();
        var everyWeapon = Enum.GetValues<PlayerSkillId>()
            .Where(id => PlayerSkillManager.getSkillTypeById(id) is not null);
        new HeavyBattle { Weapons = [.. everyWeapon], Population = 40 }.Begin();
        var list = HeadlessBench.NewDrawList();
        var dots = new Dots(GameManager.Instance.curGameContent!);
        Dictionary<string, (float Change, float Way)> sums = [];
        Dictionary<int, Vector2> earlier = [],
            last = [];
        for (int frame = 0; frame < Seconds * rate; frame++)
        {
            game.Worlds.Step(1f / rate);
            dots.MarkNewcomers();
            game.Worlds.Draw(list);
            var now = dots.Find(list);
            foreach (var (dot, place) in now)
            {
                if (!last.TryGetValue(dot, out var before) || !earlier.TryGetValue(dot, out var first))
                    continue;
                Vector2 step = place - before,
                    previous = before - first;
                if (MathF.Max(step.Length(), previous.Length()) > LongestStep)
                    continue;
                var (change, way) = sums.GetValueOrDefault(dots.KindOf(dot));
                sums[dots.KindOf(dot)] = (change + (step - previous).Length(), way + step.Length());
            }
            (earlier, last) = (last, now);
        }
        return sums.Where(sum => sum.Value.Way > LeastWay)
            .ToDictionary(sum => sum.Key, sum => sum.Value.Change / sum.Value.Way);
    }
}
