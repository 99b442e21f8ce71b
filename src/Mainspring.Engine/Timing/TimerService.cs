namespace Mainspring.Engine.Timing;

/// <summary>
/// Timers in game time. They tick in the order they were made, and one made during a frame starts with the next.
/// A callback that throws is logged, and its timer goes on.
/// </summary>
public sealed class TimerService(ILog log)
{
    private readonly List<GameTimer> timers = [];

    /// <summary>Calls <paramref name="onComplete"/> once, after <paramref name="seconds"/>.</summary>
    public GameTimer Once(float seconds, Action onComplete) => Add(new(seconds, loops: false, onComplete, null));

    /// <summary>Calls <paramref name="onComplete"/> every <paramref name="seconds"/>, and <paramref name="onUpdate"/> on every frame.</summary>
    public GameTimer Loop(float seconds, Action? onComplete, Action? onUpdate = null) =>
        Add(new(seconds, loops: true, onComplete, onUpdate));

    internal void Tick()
    {
        var anyDone = false;
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            try
            {
                timers[i].Tick();
            }
            catch (Exception e)
            {
                log.Error(e.ToString());
            }
            anyDone |= timers[i].IsDone;
        }

        if (anyDone)
            timers.RemoveAll(timer => timer.IsDone);
    }

    private GameTimer Add(GameTimer timer)
    {
        timers.Add(timer);
        return timer;
    }
}
