using Mainspring.Shared;

namespace Mainspring.Game.Framework.Store;

/// <summary>
/// The files of the save as SQLite opens them. On Linux and macOS SQLite follows a link to the database and keeps the
/// log, its index and the rollback journal beside the file linked to; a log or index left beside the link itself is
/// one that SQLite would never read.
/// </summary>
internal sealed class SaveFiles
{
    private SaveFiles(string database, IReadOnlyList<string> strays)
    {
        Database = database;
        Strays = strays;
    }

    /// <summary>The database that SQLite opens.</summary>
    public string Database { get; }

    /// <summary>The write-ahead log and its index, whose presence shows that the database held a save.</summary>
    public IReadOnlyList<string> Logs => LogsOf(Database);

    /// <summary>What SQLite opens beside the database whenever it is there: the logs and the rollback journal.</summary>
    public IReadOnlyList<string> Beside => [.. Logs, Database + "-journal"];

    /// <summary>Logs left beside a link to the database that do not link to the ones SQLite reads.</summary>
    public IReadOnlyList<string> Strays { get; }

    /// <summary>Finds the files of the database named <paramref name="name"/> in <paramref name="folder"/>.</summary>
    public static SaveFiles Gather(string folder, string name)
    {
        var named = Path.Combine(folder, name);
        if (!IsLink(named))
            return new SaveFiles(named, []);

        var database = LinkedPath.Follow(named);
        var logs = LogsOf(database);
        return new SaveFiles(
            database,
            [.. LogsOf(named).Where(stray => File.Exists(stray) && !logs.Contains(LinkedPath.Follow(stray)))]
        );
    }

    /// <summary>
    /// Refuses, before SQLite opens any of them, a file beside the database that SQLite would wait on for good, read
    /// without end or not open, and any file of the save that the player may not read and write, which SQLite would
    /// report as a fault of the database, or open read-only without a word.
    /// </summary>
    /// <exception cref="StartupException">The sentence that names the file.</exception>
    public void RefuseWhatCannotBeOpened(ILog log)
    {
        // SQLite opens none of these through a link.
        if (Beside.FirstOrDefault(file => FileKinds.Of(file) == FileKind.Other || IsLink(file)) is { } odd)
        {
            log.Error($"{odd} is not a file, and is left alone.");
            throw UnwritableSave.NotAFile(odd);
        }

        // What lies in the database's place and is no file is judged as a lost save.
        foreach (var file in new[] { Database }.Concat(Beside).Where(file => FileKinds.Of(file) == FileKind.Regular))
        {
            if (CannotOpen(file, FileAccess.Read) is { } unreadable)
            {
                log.Error($"{file} cannot be read: {unreadable.Message}");
                throw UnwritableSave.Unreadable(file, unreadable);
            }
            if (CannotOpen(file, FileAccess.ReadWrite) is { } unwritable)
            {
                log.Error($"{file} cannot be written: {unwritable.Message}");
                throw UnwritableSave.File(file, unwritable);
            }
        }
    }

    /// <summary>
    /// Why the save cannot be read as it is, for the log; null when the database is whole and alone, or when there is
    /// no save at all, the place of a new one.
    /// </summary>
    public string? Refusal(DatabaseFile judged, string said)
    {
        if (judged == DatabaseFile.Whole)
            return Strays.Count == 0
                ? null
                : $"{Database} {said}, but SQLite would never read {string.Join(" and ", Strays)}, beside the link to it";

        var found = Logs.Where(File.Exists).Concat(Strays).ToList();
        if (judged == DatabaseFile.Absent && found.Count == 0)
            return null;
        return found.Count == 0
            ? $"{Database} {said}"
            : $"{Database} {said}, but {string.Join(" and ", found)} show that it held a save";
    }

    private static string[] LogsOf(string database) => [database + "-wal", database + "-shm"];

    /// <summary>Whether SQLite would follow the file's link to open it, and so open no log through one.</summary>
    /// <remarks>On Windows it opens every file through its link, and keeps the log beside the link.</remarks>
    private static bool IsLink(string file) =>
        !OperatingSystem.IsWindows() && new FileInfo(file).LinkTarget is not null;

    /// <summary>Why the file cannot be opened so; null when it can. Opening changes no byte.</summary>
    private static Exception? CannotOpen(string file, FileAccess access)
    {
        try
        {
            new FileStream(file, FileMode.Open, access, FileShare.ReadWrite).Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }
}
