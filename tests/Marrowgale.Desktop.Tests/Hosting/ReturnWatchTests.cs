using Marrowgale.Server;

namespace Marrowgale.Desktop.Tests;

public sealed class ReturnWatchTests
{
    const double Frame = 1.0 / 60;
    const double Night = 13 * 3600;

    /// <summary>How far each clock moves between two frames, in seconds.</summary>
    [Theory]
    [InlineData(Frame, Frame, Frame, false)]
    [InlineData(5, 5, 5, false)] // a long stall, as while loading
    [InlineData(Frame, Night, Night, true)] // asleep, where the runtime's steady clock stops
    [InlineData(Night, Night, Night, true)] // asleep, where it goes on
    [InlineData(Frame, Night, -3600, true)] // and the wall clock set back meanwhile
    [InlineData(Frame, Frame, Night, true)] // where neither steady clock counts sleep, the wall clock tells
    [InlineData(Frame, Frame, -Night, false)] // the wall clock set back while awake
    [InlineData(60, 60, 60, true)] // the whole process stopped for a minute
    public void A_frame_that_some_clock_saw_last_much_longer_is_a_return(
        double steady,
        double boot,
        double wall,
        bool back
    )
    {
        var clocks = new Clocks();
        var watch = new ReturnWatch(clocks, clocks);
        Assert.False(watch.IsBack());
        clocks.Pass(Frame, Frame, Frame);
        Assert.False(watch.IsBack());

        clocks.Pass(steady, boot, wall);
        Assert.Equal(back, watch.IsBack());
        clocks.Pass(Frame, Frame, Frame);
        Assert.False(watch.IsBack());
    }

    /// <param name="events">In order, with the seconds that pass before each: "away" for a lost focus, a hidden or
    /// minimised window, "front" for one that comes to the front, is shown or restored.</param>
    [Theory]
    [InlineData("front 1", 0)] // shown at the launch
    [InlineData("away 0, front 5", 1)]
    [InlineData("away 0, front 5, front 0, front 0", 1)] // restored, shown and focused at once
    [InlineData("away 0, away 5, front 5", 1)] // minimised after the focus went
    [InlineData("away 0, front 0.2", 0)] // the focus flickers
    [InlineData("away 0, front 0.2, away 0, front 0.2, away 0, front 5", 1)]
    [InlineData("away 0, front 5, away 0, front 5", 2)]
    public void A_window_comes_back_once_for_each_absence(string events, int returns)
    {
        var clocks = new Clocks();
        var watch = new ReturnWatch(clocks, clocks);
        watch.IsBack();
        int heard = 0;
        foreach (var happening in events.Split(", "))
        {
            var (what, seconds) = (happening.Split(' ')[0], double.Parse(happening.Split(' ')[1]));
            // A window behind others or minimised goes on drawing frames.
            for (double passed = 0; passed < seconds; passed += Frame)
            {
                clocks.Pass(Frame, Frame, Frame);
                heard += watch.IsBack() ? 1 : 0;
            }
            if (what == "away")
                watch.WentAway();
            else
                watch.CameToFront();
        }
        clocks.Pass(Frame, Frame, Frame);
        heard += watch.IsBack() ? 1 : 0;

        Assert.Equal(returns, heard);
    }

    [Fact]
    public void A_machine_that_sleeps_while_the_window_is_away_comes_back_once_it_wakes_and_again_in_front()
    {
        var clocks = new Clocks();
        var watch = new ReturnWatch(clocks, clocks);
        watch.IsBack();
        watch.WentAway();

        clocks.Pass(Frame, Night, Night);
        Assert.True(watch.IsBack());
        clocks.Pass(Frame, Frame, Frame);
        Assert.False(watch.IsBack());
        watch.CameToFront();
        Assert.True(watch.IsBack());
    }

    /// <summary>The runtime's steady clock, the boot clock and the wall clock, each moved on its own.</summary>
    sealed class Clocks : TimeProvider, IBootClock
    {
        static readonly DateTimeOffset Start = new(2030, 1, 1, 22, 0, 0, TimeSpan.Zero);

        TimeSpan steady,
            boot,
            wall;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public TimeSpan SinceBoot => boot;

        public string? BootId => "this boot";

        public override long GetTimestamp() => steady.Ticks;

        public override DateTimeOffset GetUtcNow() => Start + wall;

        public void Pass(double steadySeconds, double bootSeconds, double wallSeconds)
        {
            steady += TimeSpan.FromSeconds(steadySeconds);
            boot += TimeSpan.FromSeconds(bootSeconds);
            wall += TimeSpan.FromSeconds(wallSeconds);
        }
    }
}
