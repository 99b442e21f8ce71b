using System.Diagnostics;

namespace Mainspring.Tools.Bench;

/// <summary>Small helpers for timing.</summary>
internal static class Stopwatches
{
    /// <summary>The wall time of one call.</summary>
    public static TimeSpan Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The median wall time of several calls, in milliseconds.</summary>
    public static double MedianMilliseconds(int repeats, Action action)
    {
        var times = new double[repeats];
        for (var i = 0; i < repeats; i++)
            times[i] = Time(action).TotalMilliseconds;
        return Median(times);
    }

    /// <summary>The median of some times; sorts them.</summary>
    public static double Median(double[] times)
    {
        Array.Sort(times);
        var middle = times.Length / 2;
        return times.Length % 2 == 1 ? times[middle] : (times[middle - 1] + times[middle]) / 2;
    }

    /// <summary>The managed heap after a full collection, in bytes.</summary>
    public static long SettledHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
