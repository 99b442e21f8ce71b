/*
 * Checks that the pacer turns irregular calls into even frames, using a clock that the tests move
 * by hand. Pass advances that clock and lets the pacer run the frames that are due, while a 20 ms
 * loop in the scene notes the scene's time at each tick. ClockLag then tells how far the scene's
 * clock is behind the wall clock.
 */
using Microsoft.Extensions.Time.Testing;

namespace Mainspring.Engine.Tests.Timing;

public sealed class FramePacerTests : EngineTest
{
    private readonly SettableClock time = new();
    private readonly List<long> ticks = [];
    private readonly FramePacer pacer;

    public FramePacerTests()
    {
        pacer = new FramePacer(Scene, time);
        Scene.Timers.Loop(0.02f, () => ticks.Add(Scene.Clock.UnixMilliseconds));
    }

    private long ClockLag => time.GetUtcNow().ToUnixTimeMilliseconds() - Scene.Clock.UnixMilliseconds;

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(4)]
    public void There_are_fifty_ticks_a_second_exactly_20_ms_apart_however_often_it_is_called(int callsPerSecond)
    {
        for (var call = 0; call < 10 * callsPerSecond; call++)
            Pass(1.0 / callsPerSecond);
        // 1 / 144 s is cut to whole 100 ns units, so 1440 calls fall just short of ten seconds and
        // the last tick would be missing without this millisecond.
        Pass(0.001);

        Assert.Equal(Enumerable.Range(1, 500).Select(tick => tick * 20L), ticks);
    }

    [Fact]
    public void A_long_stall_is_made_up_by_one_second_and_the_clock_catches_up()
    {
        Pass(3600);
        Pass(0.004);

        // Of the hour, one second is run as frames, which gives 50 ticks, and the scene's clock
        // skips the rest. The 4 ms passed afterwards are too short for a frame of 10 ms, so they
        // remain as lag and 6 ms are left to wait.
        Assert.Equal((50, 4), (ticks.Count, ClockLag));
        Assert.Equal(TimeSpan.FromMilliseconds(6), pacer.UntilNextFrame);
    }

    /// <summary>
    /// Both halves of the second give 25 ticks, although the wall clock jumps in between.
    /// </summary>
    [Theory]
    [InlineData(-24)]
    [InlineData(8)]
    public void A_clock_that_is_set_is_followed_and_neither_stops_nor_hurries_the_frames(int hours)
    {
        Pass(0.5);
        time.Offset = TimeSpan.FromHours(hours);
        Pass(0.5);

        Assert.Equal((50, 0), (ticks.Count, ClockLag));
    }

    private void Pass(double seconds)
    {
        time.Advance(TimeSpan.FromSeconds(seconds));
        pacer.RunDueFrames();
    }

    /// <summary>A machine whose wall clock can be set without disturbing its steady one.</summary>
    private sealed class SettableClock() : FakeTimeProvider(DateTimeOffset.UnixEpoch)
    {
        public TimeSpan Offset { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Offset;

        /// <summary>
        /// Reads the base clock and not the override above, so Offset does not reach the
        /// timestamps.
        /// </summary>
        public override long GetTimestamp() => base.GetUtcNow().Ticks;
    }
}
