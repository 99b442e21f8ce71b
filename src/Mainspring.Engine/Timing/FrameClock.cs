namespace Mainspring.Engine.Timing;

/// <summary>The wall-clock time of the current frame. It stands still while the frame runs.</summary>
public sealed class FrameClock(DateTimeOffset start, TimeZoneInfo zone)
{
    /// <summary>One frame is always this much game time, whatever the display does.</summary>
    public const int FrameMilliseconds = 10;

    public const float FrameSeconds = FrameMilliseconds / 1000f;

    /// <summary>How many frames have begun. Unlike the wall clock, it never jumps.</summary>
    public long Frame { get; private set; }

    /// <summary>Milliseconds since 1970 UTC. Follows the system's clock when that is set, backwards too.</summary>
    public long UnixMilliseconds { get; private set; } = start.ToUnixTimeMilliseconds();

    /// <summary>The local date and time.</summary>
    public DateTime Now =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(UnixMilliseconds), zone).DateTime;

    /// <summary>The whole number of frames nearest to a duration, at least one.</summary>
    public static int ToFrames(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Seconds since 1970 UTC of a local date and time.</summary>
    public long ToUnixSeconds(DateTime local)
    {
        var plain = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(plain, zone.GetUtcOffset(plain)).ToUnixTimeSeconds();
    }

    internal void Advance(long unixMilliseconds)
    {
        Frame++;
        UnixMilliseconds = unixMilliseconds;
    }
}
