using System.Text;
using Mainspring.Shared;

namespace Mainspring.Game.Framework.Store;

/// <summary>The file of the device identity. The identity is the key of the save, so it is never logged.</summary>
public static class DeviceIdentity
{
    private const int Length = 32;

    public static string FilePath => Path.Combine(Folder, ConstDefine.IsTest ? "emptMTIz.txt" : "U2FsdGVkX.txt");

    /// <summary>Where the file is written before it takes the identity's place.</summary>
    private static string Draft => FilePath + ".new";

    private static string Folder => Path.Combine(Scene.Current.Host.DataFolder, "qmvkey");

    /// <summary>The identity; null when there is none yet, and empty when its file is unusable.</summary>
    public static string? Read()
    {
        try
        {
            // A pipe would keep the read waiting for good.
            if (FileKinds.Of(FilePath) == FileKind.Other || File.Exists(Folder))
            {
                Scene.Current.Log.Error($"{FilePath} is not a file in a folder.");
                return "";
            }

            var identity = File.ReadAllText(FilePath).Trim();
            if (identity.Length == Length && Ascii.IsValid(identity))
                return identity;

            Scene.Current.Log.Error($"{FilePath} does not hold an identity of {Length} characters.");
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // As when its folder may not be searched: the file may well be there.
            Scene.Current.Log.Error($"{FilePath} cannot be read: {e.Message}");
        }
        return "";
    }

    /// <summary>
    /// Refuses a draft that is not a file, which was put there, for the game only ever leaves a file of a write that
    /// was stopped. A pipe would keep the write waiting for good, and a link would have it write a file elsewhere;
    /// nothing in its place is removed.
    /// </summary>
    /// <exception cref="StartupException">The draft is a folder, a pipe, a device or a link.</exception>
    public static void RefuseOddDraft()
    {
        if (FileKinds.Of(Draft) != FileKind.Other && new FileInfo(Draft).LinkTarget is null)
            return;
        Scene.Current.Log.Error($"{Draft} is not a file, and is left alone.");
        throw UnusableSave.NotAFile(Draft);
    }

    public static string Generate() => Guid.NewGuid().ToString("N");

    /// <summary>Stores the identity, in a file that only its owner can read.</summary>
    /// <exception cref="StartupException">The file cannot be written, or its draft is not a file.</exception>
    public static void Write(string identity)
    {
        RefuseOddDraft();
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            // The file appears whole or not at all, and is on the disk before any row depends on it.
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(Draft, options))
            {
                file.Write(Encoding.ASCII.GetBytes(identity));
                file.Flush(flushToDisk: true);
            }
            File.Move(Draft, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"无法写入 {FilePath}，请检查磁盘空间和文件夹权限！", e);
        }
    }
}
