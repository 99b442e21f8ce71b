using Microsoft.Data.Sqlite;

namespace ZKFramework.DB;

/// <summary>
/// The SQL of a database of key and value tables. A statement that fails is logged and answers
/// false. Table names enter the text as they are, so they must never come from outside.
/// </summary>
public sealed class DBSqlite(string path, ILog log, bool readOnly = false)
{
    private readonly SqliteConnection dbConnection = new(ConnectionString(path, readOnly));
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly bool hadSharedMemory = File.Exists(path + "-shm");
    private string? lastFailure;

    public string Path { get; } = path;

    /// <summary>
    /// Opens the file and has SQLite verify it, unless it was just verified. Read-write, it creates the file when
    /// absent. Read-only, it changes no byte of the file or of its write-ahead log, and leaves behind no file that
    /// was not there.
    /// </summary>
    public bool Open(bool verify = true)
    {
        try
        {
            dbConnection.Open();
        }
        catch (SqliteException e)
        {
            return Fail(e.Message);
        }

        if (!verify)
            return true;
        var verdict = "";
        return ExecuteSql("PRAGMA integrity_check(1)", [], row => verdict = row.GetString(0))
            && (verdict == "ok" || Fail(verdict));
    }

    /// <summary>Whether SQLite opened the file read-only, as it does unasked when the file cannot be written.</summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(dbConnection.Handle, "main") == 1;

    /// <summary>Makes a commit cheap: it survives a kill, though a power cut may undo the last few.</summary>
    public bool UseWriteAheadLog() =>
        ExecuteSql("PRAGMA journal_mode = WAL") && ExecuteSql("PRAGMA synchronous = NORMAL");

    /// <summary>
    /// Moves all that is committed into the main file, so that a copy of that file is a whole save. False when the
    /// statement failed or could not move everything.
    /// </summary>
    public bool Checkpoint()
    {
        var isBusy = true;
        return ExecuteSql("PRAGMA wal_checkpoint(TRUNCATE)", [], row => isBusy = row.GetInt32(0) != 0) && !isBusy;
    }

    /// <summary>Runs a statement with <paramref name="values"/> bound to ?1, ?2 and so on.</summary>
    public bool ExecuteSql(string sql, ReadOnlySpan<string> values = default, Action<SqliteDataReader>? onRow = null)
    {
        try
        {
            using var reader = Prepare(sql, values).ExecuteReader();
            while (reader.Read())
                onRow?.Invoke(reader);
            return true;
        }
        catch (SqliteException e)
        {
            return Fail(e.Message);
        }
    }

    /// <summary>
    /// Commits all that <paramref name="statements"/> does if it answers true, and otherwise none of it.
    /// </summary>
    public bool InTransaction(Func<bool> statements)
    {
        try
        {
            if (!ExecuteSql("BEGIN IMMEDIATE") || !statements() || !ExecuteSql("COMMIT"))
                return false;

            if (lastFailure is not null)
                log.Info($"{Path} can be written to again.");
            lastFailure = null;
            return true;
        }
        finally
        {
            // After some failures, such as a full disk, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(dbConnection.Handle) == 0)
                ExecuteSql("ROLLBACK");
        }
    }

    /// <summary>The names of the tables there are, or null on failure.</summary>
    public HashSet<string>? ReadTableNames()
    {
        HashSet<string> names = [];
        return ExecuteSql("SELECT NAME FROM SQLITE_MASTER WHERE TYPE = 'table'", [], row => names.Add(row.GetString(0)))
            ? names
            : null;
    }

    /// <summary>Whether any of the tables holds a row, told without reading a row's text; null on failure.</summary>
    public bool? HasRows(IEnumerable<string> tableNames)
    {
        foreach (var tableName in tableNames)
        {
            var any = false;
            if (!ExecuteSql($"SELECT EXISTS (SELECT 1 FROM {tableName})", [], row => any = row.GetInt64(0) == 1))
                return null;
            if (any)
                return true;
        }
        return false;
    }

    public bool CheckOrCreateTable(string tableName) =>
        ExecuteSql($"CREATE TABLE IF NOT EXISTS {tableName}( ID VARCHAR PRIMARY KEY UNIQUE, DATA VARCHAR )");

    /// <summary>The rows in the order in which they were inserted, or null on failure.</summary>
    public List<(string Id, string Data)>? ReadFullTable(string tableName)
    {
        List<(string, string)> rows = [];
        var sql = $"SELECT IFNULL(ID, ''), IFNULL(DATA, '') FROM {tableName} ORDER BY ROWID";
        return ExecuteSql(sql, [], row => rows.Add((row.GetString(0), row.GetString(1)))) ? rows : null;
    }

    /// <summary>
    /// Inserts a row, or rewrites it in its place: the order of the gears and of research depends on that.
    /// </summary>
    public bool InsertData(string tableName, string id, string data) =>
        ExecuteSql(
            $"INSERT INTO {tableName} (ID, DATA) VALUES (?1, ?2) ON CONFLICT (ID) DO UPDATE SET DATA = ?2",
            [id, data]
        );

    public bool DeleteData(string tableName, string id) => ExecuteSql($"DELETE FROM {tableName} WHERE ID = ?1", [id]);

    public void CloseConnection()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        dbConnection.Dispose();

        // A reader of a pending log needs an index of it, which SQLite makes when the file is missing.
        if (!readOnly || hadSharedMemory)
            return;
        try
        {
            File.Delete(Path + "-shm");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{Path}-shm cannot be removed: {e.Message}");
        }
    }

    /// <remarks>
    /// Read-only, a connection still makes an empty write-ahead log and its index for a file whose log was folded in,
    /// and keeps them. A file with no log is whole, and nothing else writes it while the folder is locked, so it is
    /// opened as immutable: SQLite then touches nothing but the file itself.
    /// </remarks>
    private static string ConnectionString(string path, bool readOnly)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        if (!readOnly)
            return builder.ConnectionString;

        builder.Mode = SqliteOpenMode.ReadOnly;
        if (!File.Exists(path + "-wal"))
            builder.DataSource = FileUri(path) + "?immutable=1";
        return builder.ConnectionString;
    }

    private static string FileUri(string path)
    {
        var full = System.IO.Path.GetFullPath(path).Replace('\\', '/');
        var escaped = full.Replace("%", "%25", StringComparison.Ordinal)
            .Replace("?", "%3f", StringComparison.Ordinal)
            .Replace("#", "%23", StringComparison.Ordinal);
        return (escaped.StartsWith('/') ? "file://" : "file:///") + escaped;
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<string> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, dbConnection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.Add($"?{i}", SqliteType.Text);
        }

        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }

    // A full disk fails every retry alike, and is worth one line.
    private bool Fail(string message)
    {
        if (message != lastFailure)
            log.Error($"{Path}: {message}");
        lastFailure = message;
        return false;
    }
}
