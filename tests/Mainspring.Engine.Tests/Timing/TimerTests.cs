/*
 * Checks that timers in a scene can be paused, resumed and cancelled, and that one failing
 * callback does not disturb the others.
 */
namespace Mainspring.Engine.Tests.Timing;

public sealed class TimerTests : EngineTest
{
    [Fact]
    public void A_loop_keeps_its_place_while_paused_and_stops_when_cancelled()
    {
        int ticks = 0,
            updates = 0;
        var timer = Scene.Timers.Loop(0.1f, () => ticks++, () => updates++);

        Host.Run(0.25);
        timer.Pause();
        Host.Run(1);
        timer.Resume();
        Host.Run(0.05);
        timer.Cancel();
        Host.Run(1);

        // Ticks fall at 0.1 and 0.2 s; the 0.05 s left over at the pause and the 0.05 s after
        // resuming make the third. Updates come once per 10 ms frame, 25 before the pause and 5
        // after it.
        Assert.Equal((3, 30), (ticks, updates));
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_timers_go_on()
    {
        var fired = 0;
        // Registered ahead of the counting timer and due at the same moment, so its exception
        // comes while the other is still waiting.
        Scene.Timers.Once(0.01f, () => throw new InvalidOperationException("broken"));
        Scene.Timers.Once(0.01f, () => fired++);

        Host.Run(1);

        Assert.Equal(1, fired);
        Assert.Contains("broken", Assert.Single(Log.Errors));
    }
}
