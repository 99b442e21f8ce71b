using Mainspring.Shared;
using Microsoft.Data.Sqlite;

namespace Mainspring.Server.Storage;

/// <summary>Accounts and their best scores in named lists, in SQLite. Not thread-safe.</summary>
internal sealed class ServerStore : IDisposable
{
    public const string FileName = "server.db";

    private const int LockWaitSeconds = 3;

    // Scores outgrow every number type, so they are digits, ordered by length and then as text.
    // A raised score gets a new "reached", which ranks it after equal scores that were there before.
    // Setting user_version is a write, so a file that cannot be written fails here and not in a later call.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (
            name          INTEGER PRIMARY KEY,
            identity_hash BLOB UNIQUE,
            role_name     TEXT NOT NULL DEFAULT ''
        );
        CREATE TABLE IF NOT EXISTS scores (
            reached INTEGER PRIMARY KEY AUTOINCREMENT,
            list    TEXT NOT NULL,
            name    INTEGER NOT NULL,
            score   TEXT NOT NULL,
            UNIQUE (name, list)
        );
        CREATE INDEX IF NOT EXISTS scores_in_order ON scores (list, length(score) DESC, score DESC, reached);
        PRAGMA user_version = 1;
        """;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteTransaction? current;

    private ServerStore(string dataSource)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = dataSource, Pooling = false };
        connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            Command(Schema).ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Opens the store of a data folder, creating both if need be.</summary>
    /// <exception cref="IOException">
    /// The store, its log, its log's index or its journal is a folder, a pipe or a device, on which SQLite might wait
    /// for good.
    /// </exception>
    public static ServerStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        // SQLite keeps the log and the journal beside the file that a link leads to.
        var database = LinkedPath.Follow(path);
        if (
            SqliteFiles
                .BesideOf(database)
                .Prepend(database)
                .FirstOrDefault(file => FileKinds.Of(file) == FileKind.Other) is
            { } odd
        )
            throw new IOException($"{odd} is not a file.");
        return new ServerStore(path);
    }

    public static ServerStore InMemory() => new(":memory:");

    /// <summary>Reads the whole file, looking for damage.</summary>
    public bool IsIntact() => Command("PRAGMA quick_check(1)").ExecuteScalar() is "ok";

    public int? FindAccount(byte[] identityHash) =>
        (int?)(long?)Command("SELECT name FROM accounts WHERE identity_hash = $1", identityHash).ExecuteScalar();

    public bool HasAccount(int name) =>
        Command("SELECT 1 FROM accounts WHERE name = $1", name).ExecuteScalar() is not null;

    /// <summary>False when the name is taken.</summary>
    public bool TryAddAccount(int name, byte[]? identityHash) =>
        Command(
                "INSERT INTO accounts (name, identity_hash) VALUES ($1, $2) ON CONFLICT (name) DO NOTHING",
                name,
                identityHash
            )
            .ExecuteNonQuery() > 0;

    public void SetRoleName(int name, string roleName) =>
        Command("UPDATE accounts SET role_name = $2 WHERE name = $1", name, roleName).ExecuteNonQuery();

    /// <summary>Stores a score, given as digits without leading zeros, if it beats the account's best in the list.</summary>
    public void RaiseScore(string list, int name, string score)
    {
        const string Sql = """
            INSERT OR REPLACE INTO scores (list, name, score)
            SELECT $1, $2, $3
            WHERE NOT EXISTS (
                SELECT 1 FROM scores WHERE list = $1 AND name = $2 AND (length(score), score) >= (length($3), $3)
            )
            """;
        Command(Sql, list, name, score).ExecuteNonQuery();
    }

    public string Score(string list, int name) =>
        Command("SELECT score FROM scores WHERE list = $1 AND name = $2", list, name).ExecuteScalar() as string ?? "0";

    /// <summary>The head of a list, read along the index: its cost does not grow with the number of accounts.</summary>
    public List<ListEntry> Top(string list, int places, IReadOnlySet<int> leftOut)
    {
        const string Sql = """
            SELECT name, role_name, score FROM scores JOIN accounts USING (name)
            WHERE list = $1
            ORDER BY length(score) DESC, score DESC, reached
            """;
        List<ListEntry> entries = [];
        using var rows = Command(Sql, list).ExecuteReader();
        while (entries.Count < places && rows.Read())
        {
            var name = rows.GetInt32(0);
            if (!leftOut.Contains(name))
                entries.Add(new ListEntry(entries.Count + 1, name, rows.GetString(1), rows.GetString(2)));
        }

        return entries;
    }

    /// <summary>Stores all of the writes, or none when one throws.</summary>
    public void InTransaction(Action writes)
    {
        using var transaction = connection.BeginTransaction();
        current = transaction;
        try
        {
            writes();
            transaction.Commit();
        }
        finally
        {
            current = null;
        }
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    /// <summary>The statement, prepared once, with the values bound to $1, $2 and so on.</summary>
    private SqliteCommand Command(string sql, params ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new SqliteCommand(sql, connection) { CommandTimeout = LockWaitSeconds };

        command.Transaction = current;
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
