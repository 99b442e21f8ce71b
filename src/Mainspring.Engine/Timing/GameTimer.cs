namespace Mainspring.Engine.Timing;

/// <summary>A running timer of the <see cref="TimerService"/>. It counts frames, so it never drifts.</summary>
public sealed class GameTimer
{
    private readonly int period;
    private readonly bool loops;
    private readonly Action? onComplete;
    private readonly Action? onUpdate;
    private int elapsed;

    internal GameTimer(float seconds, bool loops, Action? onComplete, Action? onUpdate)
    {
        period = FrameClock.ToFrames(seconds);
        this.loops = loops;
        this.onComplete = onComplete;
        this.onUpdate = onUpdate;
    }

    public bool IsPaused { get; private set; }

    /// <summary>True once it was cancelled or, for a one-shot timer, has fired.</summary>
    public bool IsDone { get; private set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Cancel() => IsDone = true;

    internal void Tick()
    {
        if (IsDone || IsPaused)
            return;

        onUpdate?.Invoke();
        if (IsDone || ++elapsed < period)
            return;

        elapsed = 0;
        IsDone = !loops;
        onComplete?.Invoke();
    }
}
