using System.ComponentModel;
using System.Diagnostics;

namespace Mainspring.Desktop.Platform;

/// <summary>
/// The program through which SDL shows a message box on Linux, in the desktop's own fonts. SDL asks the first zenity on
/// the search path for its version, and uses it if the answer begins with a number; otherwise it draws the box itself,
/// with the X server's fonts, which have no Chinese.
/// </summary>
internal static class Zenity
{
    private const string Name = "zenity";

    private const UnixFileMode AnyoneRuns =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>SDL does not wait for a slow answer either: it takes a zenity that is slow to answer as it is.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Whether SDL would show its message boxes through zenity, found on <paramref name="searchPath"/>.</summary>
    public static bool ShowsBoxes(string? searchPath) =>
        ShowsBoxes(searchPath, Patience, output => output.ReadLineAsync());

    /// <param name="searchPath">Where to look for zenity.</param>
    /// <param name="patience">How long it may take to answer.</param>
    /// <param name="readLine">Reads the first line of its answer.</param>
    internal static bool ShowsBoxes(string? searchPath, TimeSpan patience, Func<StreamReader, Task<string?>> readLine)
    {
        if (Find(searchPath) is not { } program)
            return false;

        var start = new ProcessStartInfo(program, "--version")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            using var zenity = Process.Start(start);
            if (zenity is null)
                return false;
            try
            {
                zenity.BeginErrorReadLine();
                var answer = readLine(zenity.StandardOutput);
                // Unlike Wait, WaitAny leaves a failed read to throw its own exception, not one wrapped in another.
                if (Task.WaitAny([answer], patience) < 0)
                    return true;
                return answer.GetAwaiter().GetResult()?.TrimStart() is [>= '0' and <= '9', ..];
            }
            finally
            {
                End(zenity, patience);
            }
        }
        catch (Exception e) when (e is Win32Exception or IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whatever it answered, it has nothing more to say: it is killed, with whatever it started that still runs under it.
    /// </summary>
    private static void End(Process zenity, TimeSpan patience)
    {
        try
        {
            zenity.Kill(entireProcessTree: true);
        }
        catch (AggregateException)
        {
            // Some of what it started would not die, which is beyond our power to mend.
        }
        zenity.WaitForExit(patience);
    }

    /// <summary>The first file of that name on the path that may be run.</summary>
    private static string? Find(string? searchPath) =>
        (searchPath ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, Name))
            .FirstOrDefault(IsRunnable);

    private static bool IsRunnable(string path) =>
        !OperatingSystem.IsWindows() && File.Exists(path) && (File.GetUnixFileMode(path) & AnyoneRuns) != 0;
}
