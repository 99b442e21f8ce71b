using Mainspring.Game.Framework.Store;

namespace Mainspring.Desktop.Platform;

/// <summary>The folder that holds everything the game writes.</summary>
internal static class DataFolder
{
    /// <summary>
    /// Under %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS, and $XDG_DATA_HOME or ~/.local/share
    /// on Linux.
    /// </summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            OperatingSystem.IsLinux() ? "mainspring" : "Mainspring"
        );

    /// <summary>Makes the folder if it is missing, proves that it can be written to, and returns its full path.</summary>
    /// <exception cref="StartupException">It cannot be made or written to.</exception>
    public static string Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            using var file = File.Create(probe, bufferSize: 0, FileOptions.DeleteOnClose);
            file.WriteByte(0);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw UnusableSave.Folder(path, e);
        }
    }
}
