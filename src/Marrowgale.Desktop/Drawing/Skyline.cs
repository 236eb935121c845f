namespace Marrowgale.Desktop;

/// <summary>Packs rectangles into a page, each as near the top as it fits.</summary>
public sealed class Skyline(int width, int height)
{
    /// <summary>From left to right: where each level starts, and how far down the page is taken there.</summary>
    readonly List<(int X, int Y)> levels = [(0, 0)];

    public bool TryPlace(int wide, int high, out int x, out int y)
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

        int lastCovered = levels[end - 1].Y;
        int coveredUntil = end < levels.Count ? levels[end].X : width;
        levels.RemoveRange(first, end - first);
        levels.Insert(first, (x, y + high));
        if (x + wide < coveredUntil)
            levels.Insert(first + 1, (x + wide, lastCovered));
        return true;
    }
}
