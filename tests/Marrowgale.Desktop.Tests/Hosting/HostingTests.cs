/*
 * Checks how an overlay takes over input from the world beneath, and how FramePacer measures
 * frames. The first test taps through a HeadlessGame; the second moves a fake clock by hand, so
 * nothing really sleeps.
 */
using Microsoft.Extensions.Time.Testing;

namespace Marrowgale.Desktop.Tests;

public sealed class HostingTests
{
    [Fact]
    public void An_overlay_takes_the_pointer_and_suspends_the_game_until_it_is_destroyed()
    {
        using var game = HeadlessGame.Empty();
        int clicks = 0;
        var beneath = new Button().OnNode().Sized(100, 100);
        beneath.Clicked += () =>
        {
            clicks++;
            game.Worlds.ShowOverlay(BuildCard);
        };
        game.Show(beneath);

        game.Tap(Screen.Center);
        game.Worlds.InBackground = true;
        // Were this tap not ignored in the background, it would hit the close button and the world
        // would no longer be suspended below.
        game.Tap(Screen.Center);
        game.Worlds.InBackground = false;
        game.Step();
        Assert.True(game.World.IsSuspended);
        Assert.Same(game.World, World.Current);

        // Both buttons lie at the centre, so one click in total means that only the overlay's
        // button got this tap.
        game.Tap(Screen.Center);
        Assert.False(game.World.IsSuspended);
        Assert.Equal(1, clicks);

        static Node BuildCard()
        {
            var close = new Button().OnNode().Sized(100, 100);
            Node card = new Canvas().OnNode().Holding(close);
            close.Clicked += card.Destroy;
            return card;
        }
    }

    [Fact]
    public void Frames_keep_their_rate_despite_oversleeping_and_a_stall_is_not_made_up_for()
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);

        // Each frame oversleeps by 1 ms; uncorrected, 60 of them would add 0.06 s, twelve times
        // the tolerance.
        Assert.Equal(1, Enumerable.Range(0, 60).Sum(_ => Frame(work: 5)), tolerance: 0.005f);
        Assert.Equal(FramePacer.LongestFrame, Frame(work: 30_000));
        // After the 30 s stall, reported as LongestFrame, the sum is again one second: no hurried
        // frames follow.
        Assert.Equal(1, Enumerable.Range(0, 60).Sum(_ => Frame(work: 5)), tolerance: 0.005f);

        float Frame(int work)
        {
            time.Advance(TimeSpan.FromMilliseconds(work));
            time.Advance(pacer.EndFrame(60) + TimeSpan.FromMilliseconds(1));
            return pacer.BeginFrame();
        }
    }
}
