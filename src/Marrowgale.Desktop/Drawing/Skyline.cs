namespace Marrowgale.Desktop;

/// <summary>Packs rectangles into a page: into a gap that earlier ones left, or else as near the top as they fit.</summary>
public sealed class Skyline(int width, int height)
{
    /// <summary>From left to right: where each level starts, and how far down the page is taken there.</summary>
    readonly List<(int X, int Y)> levels = [(0, 0)];
    readonly List<Gap> gaps = [];

    public bool TryPlace(int wide, int high, out int x, out int y) =>
        TryFillGap(wide, high, out x, out y) || TryStack(wide, high, out x, out y);

    bool TryFillGap(int wide, int high, out int x, out int y)
    {
        Gap? tightest = null;
        foreach (var gap in gaps)
        {
            if (gap.Wide >= wide && gap.High >= high && gap.Area < (tightest?.Area ?? int.MaxValue))
                tightest = gap;
        }
        (x, y) = (tightest?.X ?? 0, tightest?.Y ?? 0);
        if (tightest is not { } used)
            return false;

        // The corner that is left over goes to the larger remainder.
        bool cutAcross = used.High - high > used.Wide - wide;
        gaps.Remove(used);
        Keep(new(x + wide, y, used.Wide - wide, cutAcross ? high : used.High));
        Keep(new(x, y + high, cutAcross ? used.Wide : wide, used.High - high));
        return true;
    }

    bool TryStack(int wide, int high, out int x, out int y)
    {
        (x, y) = (0, int.MaxValue);
        int first = 0,
            end = 0;
        for (int i = 0; i < levels.Count && levels[i].X + wide <= width; i++)
        {
            int top = 0,
                next = i;
            while (next < levels.Count && levels[next].X < levels[i].X + wide)
                top = Math.Max(top, levels[next++].Y);
            if (top < y)
                (x, y, first, end) = (levels[i].X, top, i, next);
        }
        if (y > height - high)
            return false;

        for (int i = first; i < end; i++)
            Keep(new(levels[i].X, levels[i].Y, Math.Min(EndOf(i), x + wide) - levels[i].X, y - levels[i].Y));
        if (x + wide < EndOf(end - 1))
            levels.Insert(end, (x + wide, levels[end - 1].Y));
        levels.RemoveRange(first, end - first);
        levels.Insert(first, (x, y + high));
        return true;
    }

    int EndOf(int level) => level + 1 < levels.Count ? levels[level + 1].X : width;

    void Keep(Gap gap)
    {
        if (gap.Area > 0)
            gaps.Add(gap);
    }

    readonly record struct Gap(int X, int Y, int Wide, int High)
    {
        public int Area => Wide * High;
    }
}
