namespace Marrowgale.Desktop;

/// <summary>Says how long each frame lasted and how long to rest before the next.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>A longer frame was a stall, and the game does not make up for it.</summary>
    public const float LongestFrame = 0.05f;

    readonly long origin = time.GetTimestamp();
    TimeSpan frameStart,
        due;

    /// <summary>The seconds by which the game moves on in the frame that begins now.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = time.GetElapsedTime(origin);
        return MathF.Min((float)(frameStart - previous).TotalSeconds, LongestFrame);
    }

    /// <summary>The rest that keeps a frame rate. Resting too long once shortens the next rest.</summary>
    public TimeSpan EndFrame(float framesPerSecond)
    {
        var now = time.GetElapsedTime(origin);
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due < now)
            due = now;
        return due - now;
    }
}
