namespace Mainspring.Engine.Headless;

/// <summary>Runs a scene with no display, on a clock that moves only when told to: for tests and tools.</summary>
public sealed partial class HeadlessHost(HostServices services, DateTimeOffset start)
{
    private long unixMilliseconds = start.ToUnixTimeMilliseconds();

    public Scene Scene { get; } = new(services, start);

    /// <summary>The wall clock. Setting it makes it jump, without running any frame.</summary>
    public DateTimeOffset Now
    {
        get => DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds);
        set => unixMilliseconds = value.ToUnixTimeMilliseconds();
    }

    /// <summary>
    /// Whether each frame first waits for the work in flight, so that a reply always arrives on the next frame.
    /// Turn it off to play against a server that is slow or never answers.
    /// </summary>
    public bool WaitsForWork { get; set; } = true;

    /// <summary>Runs frames, moving the clock with them.</summary>
    public void Step(int frames = 1)
    {
        Scene.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForWork && Scene.HasPendingWork)
                Task.WhenAll(Scene.PendingWork)
                    .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing)
                    .GetAwaiter()
                    .GetResult();
            Scene.Step(unixMilliseconds += FrameClock.FrameMilliseconds);
        }
    }

    /// <summary>Runs the frames of a stretch of game time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * 1000 / FrameClock.FrameMilliseconds));
}
