using Mainspring.Shared;

namespace Mainspring.Game.Framework.Store;

/// <summary>Keeps two copies of the game from overwriting each other's save.</summary>
internal static class DataFolderLock
{
    /// <summary>Holds the folder until the result is disposed of, or the process ends in any way.</summary>
    /// <exception cref="StartupException">
    /// Another copy holds the folder, it cannot be written to, or its lock is not a file or cannot be read.
    /// </exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        // A pipe would keep the open waiting for good.
        if (FileKinds.Of(path) == FileKind.Other)
            throw UnusableSave.NotAFile(path);
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new StartupException($"另一个游戏窗口正在使用存档目录 {folder}，请先关闭它！", e);
        }
        catch (UnauthorizedAccessException e) when (FileKinds.Of(path) == FileKind.Regular)
        {
            throw UnusableSave.Unreadable(path, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw UnusableSave.Folder(folder, e);
        }
    }
}
