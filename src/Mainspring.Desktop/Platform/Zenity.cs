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
    public static bool ShowsBoxes(string? searchPath)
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
            zenity.BeginErrorReadLine();
            var answer = zenity.StandardOutput.ReadLineAsync();
            if (!answer.Wait(Patience))
                return true;
            return answer.Result?.TrimStart() is [>= '0' and <= '9', ..];
        }
        catch (Exception e) when (e is Win32Exception or IOException)
        {
            return false;
        }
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
