using Marrowgale.Server;

namespace Marrowgale.Desktop;

/// <summary>
/// Tells when the game is back after being away, in which time the server may have counted energy and begun a new
/// day: its window came to the front after being behind another, minimised or hidden, or the machine slept.
/// </summary>
/// <remarks>
/// A sleep shows between two frames as a clock that moved much further than a frame lasts, but which clock moves
/// differs by system: the runtime's steady clock stops while the machine sleeps on Linux and macOS and goes on on
/// Windows, the boot clock goes on everywhere, and the wall clock goes on unless someone sets it back meanwhile. So
/// the furthest that any of the three moved tells on each of them. A stall of the whole process as long counts
/// alike, and rightly: the server's count went on through it too.
/// </remarks>
public sealed class ReturnWatch(TimeProvider time, IBootClock boot)
{
    /// <summary>No frame lasts this long while the machine is awake and the game runs.</summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(30);

    /// <summary>A window that was away for less, as when its focus flickers, comes back without a word.</summary>
    public static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(1);

    Reading? lastFrame;
    Reading? wentAway;
    bool due;

    /// <summary>The window went behind another, or was minimised or hidden.</summary>
    public void WentAway() => wentAway ??= Read();

    /// <summary>The window came to the front, or was shown or restored; the first of them ends the absence.</summary>
    public void CameToFront()
    {
        if (wentAway is not { } left)
            return;
        wentAway = null;
        due |= Read().Since(left) >= ShortestAbsence;
    }

    /// <summary>Call at the start of each frame: whether the game is back since the last call, once for each return.</summary>
    public bool IsBack()
    {
        var now = Read();
        if (lastFrame is { } last && now.Since(last) > LongestFrame)
            due = true;
        lastFrame = now;
        bool back = due;
        due = false;
        return back;
    }

    Reading Read() => new(time.GetElapsedTime(0, time.GetTimestamp()), boot.SinceBoot, time.GetUtcNow());

    readonly record struct Reading(TimeSpan Steady, TimeSpan Boot, DateTimeOffset Wall)
    {
        /// <summary>The furthest that any of the clocks moved since an earlier reading.</summary>
        public TimeSpan Since(Reading earlier) =>
            TimeSpan.FromTicks(
                Math.Max(
                    (Steady - earlier.Steady).Ticks,
                    Math.Max((Boot - earlier.Boot).Ticks, (Wall - earlier.Wall).Ticks)
                )
            );
    }
}
