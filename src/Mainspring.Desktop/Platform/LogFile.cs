using System.Globalization;
using Mainspring.Shared;

namespace Mainspring.Desktop.Platform;

/// <summary>
/// A log that any thread may write to. A file that has reached <paramref name="maxBytes"/> replaces the one earlier
/// file that is kept, and a line that the disk will not take is dropped.
/// </summary>
internal sealed class LogFile(string path, int maxBytes = 512 * 1024) : ILog
{
    private readonly Lock gate = new();
    private string? lastEntry;

    public void Info(string message) => Write($"INFO  {message}");

    public void Error(string message) => Write($"ERROR {message}");

    private void Write(string entry)
    {
        lock (gate)
        {
            // A fault that recurs on every frame must not push out what led up to it.
            if (entry == lastEntry)
                return;

            // A pipe would keep every line waiting for a reader, and the game with it.
            if (FileKinds.Of(path) == FileKind.Other)
                return;

            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(
                    path,
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}{Environment.NewLine}"
                    )
                );
                lastEntry = entry;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it, and the game must go on.
            }
        }
    }
}
