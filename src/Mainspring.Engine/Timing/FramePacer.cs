namespace Mainspring.Engine.Timing;

/// <summary>Runs as many fixed frames of a scene as real time owes, however irregularly it is called.</summary>
public sealed class FramePacer(Scene scene, TimeProvider time)
{
    /// <summary>Beyond this much, lost time is not made up, and a wall clock that differs was set or slept.</summary>
    private const int ResyncMilliseconds = 1000;

    private const int Frame = FrameClock.FrameMilliseconds;

    private readonly long started = time.GetTimestamp();
    private long paid;

    /// <summary>How long the host may sleep before another frame is due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromMilliseconds(Math.Max(0, Frame - Owed));

    private long Owed => (long)time.GetElapsedTime(started).TotalMilliseconds - paid;

    public void RunDueFrames()
    {
        paid += Math.Max(0, Owed - ResyncMilliseconds);
        var owed = Owed;

        // Frames are exactly 10 ms apart on the game's clock, until that strays too far from the wall clock.
        var frameTime = scene.Clock.UnixMilliseconds;
        var wallTime = time.GetUtcNow().ToUnixTimeMilliseconds() - owed;
        if (Math.Abs(wallTime - frameTime) > ResyncMilliseconds)
            frameTime = wallTime;

        for (; owed >= Frame; owed -= Frame, paid += Frame)
            scene.Step(frameTime += Frame);
    }
}
