namespace Mainspring.Shared;

/// <summary>The files that SQLite keeps beside a database, where it keeps them: beside the file that links lead to.</summary>
internal static class SqliteFiles
{
    /// <summary>The write-ahead log and its index.</summary>
    public static string[] LogsOf(string database) => [database + "-wal", database + "-shm"];

    /// <summary>What SQLite opens beside the database whenever it is there: the logs and the rollback journal.</summary>
    public static string[] BesideOf(string database) => [.. LogsOf(database), database + "-journal"];
}
