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
    public IReadOnlyList<string> Logs => SqliteFiles.LogsOf(Database);

    /// <summary>What SQLite opens beside the database whenever it is there: the logs and the rollback journal.</summary>
    public IReadOnlyList<string> Beside => SqliteFiles.BesideOf(Database);

    /// <summary>Logs left beside a link to the database that do not link to the ones SQLite reads.</summary>
    public IReadOnlyList<string> Strays { get; }

    /// <summary>Finds the files of the database named <paramref name="name"/> in <paramref name="folder"/>.</summary>
    public static SaveFiles Gather(string folder, string name)
    {
        var named = Path.Combine(folder, name);
        if (!IsLink(named))
            return new SaveFiles(named, []);

        var database = LinkedPath.Follow(named);
        var logs = SqliteFiles.LogsOf(database);
        return new SaveFiles(
            database,
            [
                .. SqliteFiles
                    .LogsOf(named)
                    .Where(stray => File.Exists(stray) && !logs.Contains(LinkedPath.Follow(stray))),
            ]
        );
    }

    /// <summary>
    /// Why the start must stop before SQLite opens any of the files: one beside the database that SQLite would wait on
    /// for good, read without end or not open, or one that the player may not read, which SQLite would report as a
    /// fault of the database. Null when there is no such file.
    /// </summary>
    public StartupException? RefusalToOpen(ILog log)
    {
        // SQLite opens none of these through a link.
        if (Beside.FirstOrDefault(file => FileKinds.Of(file) == FileKind.Other || IsLink(file)) is { } odd)
        {
            log.Error($"{odd} is not a file, and is left alone.");
            return UnusableSave.NotAFile(odd);
        }

        // What lies in the database's place and is no file is judged as a lost save.
        return Refusal(log, [Database, .. Beside], FileAccess.Read, UnusableSave.Unreadable);
    }

    /// <summary>
    /// Why the accepted save cannot be opened for writing: one of its files may not be written, and SQLite would open
    /// it read-only without a word, so that every commit of the run would fail. Null when all can be written.
    /// </summary>
    public StartupException? RefusalToWrite(ILog log) =>
        Refusal(log, [Database, .. Logs], FileAccess.ReadWrite, UnusableSave.Unwritable);

    /// <summary>
    /// Why the save cannot be read as it is, for the log; null when the database is whole and alone, or when there is
    /// no save at all, the place of a new one.
    /// </summary>
    public string? WhyUnreadable(DatabaseFile judged, string said)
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

    /// <summary>Whether SQLite would follow the file's link to open it, and so open no log through one.</summary>
    /// <remarks>On Windows it opens every file through its link, and keeps the log beside the link.</remarks>
    private static bool IsLink(string file) =>
        !OperatingSystem.IsWindows() && new FileInfo(file).LinkTarget is not null;

    /// <summary>The sentence for the first of the files that is there and cannot be opened so. Opening changes no byte.</summary>
    private static StartupException? Refusal(
        ILog log,
        IEnumerable<string> files,
        FileAccess access,
        Func<string, Exception, StartupException> sentence
    )
    {
        foreach (var file in files.Where(file => FileKinds.Of(file) == FileKind.Regular))
        {
            try
            {
                new FileStream(file, FileMode.Open, access, FileShare.ReadWrite).Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"{file} cannot be {(access == FileAccess.Read ? "read" : "written")}: {e.Message}");
                return sentence(file, e);
            }
        }
        return null;
    }
}
