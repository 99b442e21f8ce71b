using System.Buffers.Binary;
using Mainspring.Engine.Headless;
using Microsoft.Data.Sqlite;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>Logs written as the game writes its save, taken while the connection is open, as a kill leaves them.</summary>
public sealed class WriteAheadLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mainspring-log-").FullName;
    private readonly DBSqlite db;

    public WriteAheadLogTests()
    {
        db = new DBSqlite(Path.Combine(folder, "d"), new MemoryLog());
        Assert.True(db.Open() && db.UseWriteAheadLog());
    }

    public void Dispose()
    {
        db.CloseConnection();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_log_of_a_first_start_holds_only_empty_tables()
    {
        CreateEveryTable();

        Assert.False(PendingLog.HoldsProgress(LogNow()));
        Assert.False(PendingLog.HoldsProgress(Path.Combine(folder, "no-such-log")));
    }

    [Fact]
    public void A_row_written_or_rewritten_after_the_tables_were_folded_in_is_found()
    {
        CreateEveryTable();
        Assert.True(db.Checkpoint());
        Assert.True(db.InTransaction(() => db.InsertData("stage", "1", "AAAA")));
        var inserted = LogNow();
        Assert.True(db.Checkpoint());

        // Rewriting a row changes its table's page and not the page of its id.
        Assert.True(db.InTransaction(() => db.InsertData("stage", "1", "BBBB")));

        Assert.True(PendingLog.HoldsProgress(inserted));
        Assert.True(PendingLog.HoldsProgress(LogNow()));
    }

    [Fact]
    public void A_log_cut_short_holds_what_its_whole_pages_hold_and_one_that_is_not_a_log_is_kept()
    {
        CreateEveryTable();
        Assert.True(db.InTransaction(() => db.InsertData("bag", "1", new string('x', 9000))));
        var log = File.ReadAllBytes(LogNow());
        var cut = Path.Combine(folder, "cut");

        File.WriteAllBytes(cut, log[..20]);
        Assert.False(PendingLog.HoldsProgress(cut));
        File.WriteAllBytes(cut, log[..^100]);
        Assert.True(PendingLog.HoldsProgress(cut));
        File.WriteAllBytes(cut, [.. Enumerable.Repeat((byte)'x', 5000)]);
        Assert.True(PendingLog.HoldsProgress(cut));
    }

    [Fact]
    public void A_log_whose_only_commit_deletes_a_row_holds_progress()
    {
        CreateEveryTable();
        Assert.True(db.InTransaction(() => db.InsertData("bag", "1", "AAAA")));
        Assert.True(db.Checkpoint());
        Assert.True(db.InTransaction(() => db.DeleteData("bag", "1")));

        Assert.True(PendingLog.HoldsProgress(LogNow()));
    }

    [Fact]
    public void A_long_row_rewritten_past_its_leaf_is_found()
    {
        CreateEveryTable();
        Assert.True(db.InTransaction(() => db.InsertData("bag", "1", new string('x', 9000))));
        Assert.True(db.Checkpoint());

        // SQLite writes only the pages of a rewrite of the same length whose bytes change: here the last page that the
        // row overflows into, and not the leaf that holds its id.
        Assert.True(db.InTransaction(() => db.InsertData("bag", "1", new string('x', 8990) + new string('y', 10))));

        Assert.True(PendingLog.HoldsProgress(LogNow()));
    }

    [Fact]
    public void A_log_whose_header_or_pages_are_not_sqlite_s_is_kept()
    {
        CreateEveryTable();
        var tables = File.ReadAllBytes(LogNow());
        Assert.True(db.InTransaction(() => db.InsertData("stage", "1", "AAAA")));
        var rows = File.ReadAllBytes(LogNow());
        var damaged = Path.Combine(folder, "damaged");

        // SQLite's pages hold at most 64 KiB, so a header that gives more is damaged, and its frames are not where it
        // puts them.
        BinaryPrimitives.WriteInt32BigEndian(rows.AsSpan(8), 1 << 17);
        File.WriteAllBytes(damaged, rows);
        Assert.True(PendingLog.HoldsProgress(damaged));

        // A page of no kind that SQLite writes, as one written over, may have held rows.
        tables.AsSpan(^BinaryPrimitives.ReadInt32BigEndian(tables.AsSpan(8))..).Fill((byte)'x');
        File.WriteAllBytes(damaged, tables);
        Assert.True(PendingLog.HoldsProgress(damaged));
    }

    [Fact]
    public void A_checkpoint_that_a_reader_holds_back_says_so()
    {
        CreateEveryTable();
        Assert.True(db.InTransaction(() => db.InsertData("stage", "1", "AAAA")));
        using (var reader = new SqliteConnection($"Data Source={Path.Combine(folder, "d")};Pooling=False"))
        {
            reader.Open();
            using var snapshot = reader.BeginTransaction(deferred: true);
            using var read = new SqliteCommand("SELECT COUNT(*) FROM stage", reader, snapshot);
            read.ExecuteScalar();
            Assert.True(db.InTransaction(() => db.InsertData("stage", "2", "BBBB")));

            Assert.False(db.Checkpoint());
        }
        Assert.True(db.Checkpoint());
    }

    private void CreateEveryTable() =>
        Assert.True(db.InTransaction(() => SaveTables.All.All(table => db.CheckOrCreateTable(table.Name))));

    private string LogNow()
    {
        var copy = Path.Combine(folder, Path.GetRandomFileName());
        File.Copy(Path.Combine(folder, "d-wal"), copy);
        return copy;
    }
}
