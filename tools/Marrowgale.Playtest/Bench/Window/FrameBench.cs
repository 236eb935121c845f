/*
 * Drives a real game window by hand into the heaviest battle, warms it up, and then times whole
 * frames. Right after each frame, the same draw list is presented once more, which gives the floor
 * that the frame is compared with. The script only moves on while frames are run, so the loop has
 * to keep calling the host until it is over.
 */
using SDL;

namespace Marrowgale.Playtest;

/// <summary>Whole frames of the heaviest battle in the real window, each against submitting its vertices again.</summary>
static class FrameBench
{
    const int WarmUpFrames = 900;
    const int RoundFrames = 60;

    public static void Measure(Figures figures)
    {
        using var folder = HeavyBattle.PrepareFolder();
        using var host = new GameHost(new Settings(folder.Root, null, false), HeadlessOptions.Lenient.Logger);
        // Waiting for the display would hide the cost of the work in both timings.
        host.Window.WaitsForDisplay = false;
        var entering = Script.Begin(Script.EnterStage());
        while (!entering.IsOver)
            host.Frame(Time.Now < 600 ? FramePacer.LongestFrame : throw new TimeoutException());
        new HeavyBattle().Begin();
        for (int i = 0; i < WarmUpFrames; i++)
            host.Frame(HeadlessGame.FrameLength);

        var frames = Measuring.Rounds(9 * RoundFrames, () => Compare(host));
        // The 540 frames form 9 rounds of 60. Dividing sums rather than single frames keeps one
        // odd frame from deciding a round's ratio.
        var rounds = frames
            .Chunk(RoundFrames)
            .Select(round => round.Sum(frame => frame.Whole) / round.Sum(frame => frame.Floor));
        figures.AtMost(
            1.2,
            "frameToFloor",
            rounds.Quantile(0.5),
            $"{frames.Median(frame => frame.Whole):F2} ms against {frames.Median(frame => frame.Floor):F2} ms"
        );
        figures.AtMost(
            8,
            "drawCalls",
            frames.Max(frame => frame.Calls),
            $"at most, for about {frames.Median(frame => frame.Triangles)} triangles"
        );
        figures.Errors += host.Worlds.ErrorCount;
    }

    static (double Whole, double Floor, int Calls, int Triangles) Compare(GameHost host)
    {
        double whole = Measuring.Milliseconds(() => host.Frame(HeadlessGame.FrameLength));
        // Read after the frame, so that the floor submits what that frame has just painted.
        var list = host.Painter.List;
        double floor = Measuring.Milliseconds(() =>
        {
            SDL3.SDL_PumpEvents();
            host.Window.Graphics.Present(list);
        });
        return (whole, floor, list.Batches.Length, list.Indices.Length / 3);
    }
}
