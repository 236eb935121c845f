/*
 * Counts frames and their time, and rewrites the text once at least a second has gathered.
 */
using System.Globalization;

namespace Marrowgale.Game;

/// <summary>A frame-rate read-out, averaged over each second.</summary>
public sealed class FPSManager : Component
{
    public required Text fpsText;

    float time;
    int frameCount;

    protected override void Frame()
    {
        time += Time.FrameDelta;
        frameCount++;
        if (time < 1)
            return;
        // For example, 61 frames in 1.01 s show as 60.40.
        fpsText.Value = (frameCount / time).ToString("F2", CultureInfo.InvariantCulture);
        (time, frameCount) = (0, 0);
    }
}
