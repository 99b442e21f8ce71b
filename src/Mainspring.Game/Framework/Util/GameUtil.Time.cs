using System.Globalization;

namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Scene.Current.Clock.Now;

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public static long GetTick() => Scene.Current.Clock.UnixMilliseconds;

    /// <summary>Seconds since 1970 UTC.</summary>
    public static long NowTick() => GetTick() / 1000;

    /// <summary>The seconds from 1970 UTC to a local date and time.</summary>
    public static long TimeTick(DateTime time) => Scene.Current.Clock.ToUnixSeconds(time);

    /// <summary>The seconds from 1970 UTC to the local midnight that begins a date text's day.</summary>
    public static long TimeTick(string str) => TimeTick(GetDateTime(str));

    /// <summary>Reads a date text, with or without leading zeros.</summary>
    public static DateTime GetDateTime(string str) =>
        DateTime.ParseExact(str, "yyyy-M-d", CultureInfo.InvariantCulture);

    /// <summary>A date as saves, tables and the server write it: "2026-3-7".</summary>
    public static string DateText(DateTime date) => $"{date.Year}-{date.Month}-{date.Day}";

    /// <summary>Splits seconds into hours, minutes and seconds.</summary>
    public static int[] SecToHour(int sec) =>
        [sec / SecondsPerHour, sec % SecondsPerHour / SecondsPerMinute, sec % SecondsPerMinute];

    /// <summary>"hh:mm:ss", or "mm:ss" without the hours.</summary>
    public static string SecToHourStr(int sec, bool ignoreHour = false) =>
        string.Join(':', SecToHour(sec).Skip(ignoreHour ? 1 : 0).Select(AddZero));

    public static string AddZero(int num) => num > 9 ? $"{num}" : $"0{num}";

    /// <summary>The time left until the next local midnight, in words.</summary>
    public static string ZeroHourTime(bool useSec)
    {
        var left = SecToHour((int)(TimeTick(Now.Date) + SecondsPerDay - NowTick()));
        return $"{left[0]}小时{left[1]}分钟" + (useSec ? $"{left[2]}秒" : "");
    }

    /// <summary>Runs an action once, after <paramref name="time"/> seconds of game time.</summary>
    public static void DelayInvoke(float time, Action action) => Scene.Current.Timers.Once(time, action);
}
