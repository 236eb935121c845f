namespace Marrowgale.Playtest;

/// <summary>
/// Whether things move evenly from frame to frame, as drawn. Every picture of the battlefield is given a dot of a
/// colour of its own, which is then looked for among each frame's vertices.
/// </summary>
static class MotionBench
{
    const float Seconds = 20;

    /// <summary>Kinds that were seen moving for less long, all their members together, are not judged.</summary>
    const float LeastSeconds = 2;

    /// <summary>In pixels a second. Slower things cannot be seen to judder.</summary>
    const float LeastSpeed = 60;

    public static void Measure(Figures figures)
    {
        foreach (int rate in (int[])[60, 144])
        {
            var kinds = Judder(rate).OrderByDescending(kind => kind.Value).ToList();
            figures.AtMost(
                0.2,
                $"judder{rate}",
                kinds[0].Value,
                $"of {kinds.Count} kinds: {string.Join(", ", kinds.Take(3).Select(kind => $"{kind.Key} {kind.Value:F2}"))}"
            );
        }
    }

    /// <summary>
    /// For each kind of thing, the share of its steps that differ from the step before by more than half. Turns and
    /// knock-backs make a few hundredths; motion that is drawn only when the rules step makes a third or more.
    /// </summary>
    static Dictionary<string, float> Judder(int rate)
    {
        using var game = HeadlessBench.Enter();

        new HeavyBattle { Weapons = Cheats.AllWeapons, Population = 40 }.Begin();
        var list = HeadlessBench.NewDrawList();
        var dots = new Dots(GameManager.Instance.curGameContent!);
        Dictionary<string, (int Jolts, int Steps)> sums = [];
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
                float longer = MathF.Max(step.Length(), previous.Length());
                if (longer * rate < LeastSpeed)
                    continue;
                var (jolts, steps) = sums.GetValueOrDefault(dots.KindOf(dot));
                bool jolted = Vector2.Distance(step, previous) > longer / 2;
                sums[dots.KindOf(dot)] = (jolts + (jolted ? 1 : 0), steps + 1);
            }
            (earlier, last) = (last, now);
        }
        return sums.Where(sum => sum.Value.Steps > LeastSeconds * rate)
            .ToDictionary(sum => sum.Key, sum => (float)sum.Value.Jolts / sum.Value.Steps);
    }
}
