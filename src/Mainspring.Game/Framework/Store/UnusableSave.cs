namespace Mainspring.Game.Framework.Store;

/// <summary>The sentences that stop a start whose save files cannot be used as they are.</summary>
public static class UnusableSave
{
    public static StartupException Folder(string folder, Exception? cause = null) =>
        new($"无法写入存档目录 {folder}，请检查磁盘空间和文件夹权限！", cause);

    public static StartupException Unwritable(string file, Exception? cause = null) =>
        new($"无法写入存档文件 {file}，请检查文件权限！", cause);

    public static StartupException Unreadable(string file, Exception? cause = null) =>
        new($"无法读取存档文件 {file}，请检查文件权限！", cause);

    /// <summary>A folder, a pipe or a device in the place of one of the save's files.</summary>
    public static StartupException NotAFile(string file) => new($"存档文件 {file} 不是普通文件，请检查存档目录！");
}
