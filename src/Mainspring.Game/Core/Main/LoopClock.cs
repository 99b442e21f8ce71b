namespace Mainspring.Game.Core.Main;

/// <summary>
/// The wall-clock time stamp of one branch of a loop. The branch restarts from the time it ran, not from the time it
/// was due, so missed time is never made up.
/// </summary>
/// <param name="lastTick">When it last ran, in milliseconds. The default makes it due at once.</param>
public sealed class LoopClock(long lastTick = 0)
{
    /// <summary>Whether the interval has passed; if so, it begins again.</summary>
    public bool IsDue(long now, float intervalMilliseconds)
    {
        // A stamp in the future means that the system's clock was set back. Waiting for it would freeze the game.
        if (lastTick > now)
            lastTick = now;
        if (now - lastTick < intervalMilliseconds)
            return false;

        lastTick = now;
        return true;
    }
}
