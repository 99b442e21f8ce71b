/*
 * Plays a sample save, breaks it in one way and starts another game on it. Play leaves the save
 * either after quitting or as a kill would, with commits still in the log; the tables of delegates
 * then supply the damage by name. Some faults let the game start and refuse on entering, which
 * AssertRefusedAndUntouched checks; others throw StartupException from the start. Snapshot
 * compares the files before and after, and where the fault can be undone, AssertProgressAtKill
 * shows that the newest progress is still there.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Mainspring.Engine.Headless;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Features.Tree;
using Mainspring.Tools.Stress;
using Microsoft.Data.Sqlite;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>
/// What becomes of a played save that something outside the game has damaged, lost, locked or filled: what the
/// player sees, and that a refused save keeps every byte.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    private const string Refused = "存档出错，联系群管理！";
    private const string CannotWrite = "无法写入存档目录";

    // Each changes a save that a game left by quitting, and tells what the player sees on entering.
    private static readonly Dictionary<string, (Action<SaveFile> Break, string Sees, string Logged)> Faults = new()
    {
        ["emptied d"] = (save => File.WriteAllBytes(save.DatabasePath, []), Refused, "is missing or empty"),
        ["removed d"] = (save => File.Delete(save.DatabasePath), Refused, "is missing or empty"),
        ["truncated d"] = (save => Truncate(save.DatabasePath, 3000), Refused, "/d is not a whole database"),
        ["garbage d"] = (
            save => File.WriteAllText(save.DatabasePath, new string('x', 5000)),
            Refused,
            "/d is not a whole database"
        ),
        ["d cut within its second page"] = (save => Truncate(save.DatabasePath, 5000), Refused, "/d:"),
        ["identity removed"] = (save => File.Delete(save.IdentityPath), Refused, "U2FsdGVkX.txt is missing"),
        ["identity altered"] = (
            save => File.WriteAllText(save.IdentityPath, "0123456789abcdef0123456789abcdef"),
            Refused,
            "U2FsdGVkX.txt"
        ),
        ["identity not a file"] = (
            save =>
            {
                // The file has to go first, for a folder cannot be made under a name in use.
                File.Delete(save.IdentityPath);
                Directory.CreateDirectory(save.IdentityPath);
            },
            Refused,
            "U2FsdGVkX.txt is not a file"
        ),
        ["identity's folder a file"] = (
            save =>
            {
                // A file now stands where the folder was, so the path to the identity runs through
                // a file and cannot exist.
                var identityFolder = Path.GetDirectoryName(save.IdentityPath)!;
                Directory.Delete(identityFolder, recursive: true);
                File.WriteAllText(identityFolder, "");
            },
            Refused,
            "U2FsdGVkX.txt is not a file in a folder"
        ),
        ["newer version"] = (
            save => save.Put("dbtick", "1", """{"Version":9999}"""),
            "存档与游戏版本不匹配，请升级客户端版本！",
            "version 9999"
        ),
    };

    /// <summary>
    /// Far longer than a start needs; it turns a start that hangs, as on a pipe, into a failure.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Holds the save folder and, beside it, the copies, link targets and live games of the tests,
    /// so that none of them lies among the files under test.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("mainspring-faults-").FullName;
    private readonly string folder;
    private readonly SaveFile save;
    /// <summary>
    /// Set by Play only for a killed game and compared by AssertProgressAtKill, which therefore
    /// needs Play(andKill: true) before it.
    /// </summary>
    private string gearsAtKill = "";

    public SaveFaultTests()
    {
        folder = Directory.CreateDirectory(Path.Combine(root, "save")).FullName;
        save = new SaveFile(folder);
    }

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_broken_save_is_refused_and_keeps_every_byte(string fault)
    {
        // After a quit the database holds everything, so the damage below is met without a log
        // beside it.
        Play(andKill: false);
        var (breakIt, sees, logged) = Faults[fault];
        breakIt(save);

        // The snapshot is taken inside this call, so it has to follow the damage.
        var errors = AssertRefusedAndUntouched(sees, logged);

        // A row is blamed only where the identity could be read, for it may be the identity's fault.
        Assert.Equal(fault == "identity altered", errors.Any(IsAboutARow));
    }

    /// <summary>
    /// Without its index, SQLite would rebuild one from the log on opening the database; the
    /// refusal must come before that too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pending_log_without_its_identity_is_refused_and_not_folded_in(bool withoutIndex)
    {
        Play(andKill: true);
        // Moved out of the save folder and not deleted, since only this identity can read the rows
        // when it is put back.
        File.Move(save.IdentityPath, Path.Combine(root, "identity"));
        if (withoutIndex)
            File.Delete(save.DatabasePath + "-shm");

        var errors = AssertRefusedAndUntouched(Refused, "U2FsdGVkX.txt is missing");
        // With no identity no row can be tried, so none may be blamed.
        Assert.DoesNotContain(errors, IsAboutARow);

        // Put back, the identity reads the commits that were pending.
        File.Move(Path.Combine(root, "identity"), save.IdentityPath);
        // Had the refused start folded in or dropped the log, the gears would not match those at
        // the kill.
        AssertProgressAtKill();
    }

    // Each loses the file of a save that was killed with commits in its log, which hold the newest progress.
    private static readonly Dictionary<string, Action<SaveFile>> LostFiles = new()
    {
        ["emptied d"] = save => File.WriteAllBytes(save.DatabasePath, []),
        // SQLite reads a file of one byte as empty too.
        ["d of one byte"] = save => Truncate(save.DatabasePath, 1),
        ["removed d"] = save => File.Delete(save.DatabasePath),
        ["d a pipe"] = save => SpecialFile.Put(save.DatabasePath, SpecialFile.Pipe),
        ["d a link to itself"] = save => SpecialFile.Put(save.DatabasePath, SpecialFile.Loop),
    };

    /// <summary>
    /// Every way of losing the file is paired with the identity kept and removed, so five ways give
    /// ten cases.
    /// </summary>
    public static TheoryData<string, bool> LostFilesWithAndWithoutIdentity =>
        [.. LostFiles.Keys.SelectMany(lost => new[] { (lost, false), (lost, true) })];

    [Theory]
    [MemberData(nameof(LostFilesWithAndWithoutIdentity))]
    public void A_pending_log_beside_a_lost_file_is_refused_and_kept_to_be_folded_in_later(
        string lost,
        bool identityRemoved
    )
    {
        Play(andKill: true);
        // Copied before the damage. The log and its index are not copied: they must survive the
        // refused start by themselves.
        var kept = Keep("d", "qmvkey");
        LostFiles[lost](save);
        if (identityRemoved)
            File.Delete(save.IdentityPath);

        // The log beside the lost file proves that there was a save, so this must not pass for a
        // first start, even without an identity.
        AssertRefusedAndUntouched(Refused, "-shm show that it held a save");

        // Beside the file it belongs to, the log holds the newest progress.
        PutBack(kept, "d", "qmvkey");
        AssertProgressAtKill();
    }

    [Theory]
    [InlineData(32768)]
    [InlineData(65536)]
    public void A_damaged_log_beside_a_removed_file_and_no_identity_is_refused_and_kept(int pageSize)
    {
        Play(andKill: true);
        var log = save.DatabasePath + "-wal";
        using (var file = File.OpenWrite(log))
        {
            // Bytes 8 to 11 of a SQLite log's header give the page size, highest byte first: 32768
            // is written as 0, 0, 128, 0 and 65536 as 0, 1, 0, 0. The header's checksum is left as
            // it was and no longer fits.
            file.Position = 8;
            file.Write([(byte)(pageSize >> 24), (byte)(pageSize >> 16), (byte)(pageSize >> 8), (byte)pageSize]);
        }
        // With the database and the identity both gone, the damaged log is the main sign that this
        // is no first start.
        File.Delete(save.DatabasePath);
        File.Delete(save.IdentityPath);

        AssertRefusedAndUntouched(Refused, "/d is missing, but");
    }

    // Each puts something that is not a file where the log or its index of a killed save was.
    private static readonly Dictionary<string, (string Name, Action<string> Make, bool Emptied)> NotFiles = new()
    {
        ["d-wal a pipe"] = ("d-wal", SpecialFile.Pipe, false),
        ["d-wal a folder"] = ("d-wal", SpecialFile.Folder, false),
        ["d-wal a link to /dev/zero"] = ("d-wal", SpecialFile.Endless, false),
        ["d-shm a pipe"] = ("d-shm", SpecialFile.Pipe, false),
        ["d-shm a folder"] = ("d-shm", SpecialFile.Folder, false),
        ["d-shm a link to /dev/zero"] = ("d-shm", SpecialFile.Endless, false),
        ["d-wal a link to itself"] = ("d-wal", SpecialFile.Loop, false),
        ["d-wal a link to a file, which SQLite will not open"] = ("d-wal", SpecialFile.LinkToFile, false),
        ["d-wal a pipe beside an emptied d"] = ("d-wal", SpecialFile.Pipe, true),
        ["the folder's lock a pipe"] = ("lock", SpecialFile.Pipe, false),
        // SQLite looks for a journal to roll back on its first read, and opens one that is there.
        ["d-journal a pipe"] = ("d-journal", SpecialFile.Pipe, false),
        ["d-journal a pipe beside an emptied d"] = ("d-journal", SpecialFile.Pipe, true),
        ["d-journal a folder"] = ("d-journal", SpecialFile.Folder, false),
    };

    public static TheoryData<string> NotFileNames => [.. NotFiles.Keys];

    [Theory]
    [MemberData(nameof(NotFileNames))]
    [UnsupportedOSPlatform("windows")]
    public void A_log_or_index_that_is_not_a_file_stops_the_start_at_once_and_keeps_every_byte(string fault)
    {
        // A killed save has its log and index in place, so most cases replace a file that holds
        // progress.
        Play(andKill: true);
        var (name, make, emptied) = NotFiles[fault];
        // Names that do not exist, such as d-journal or the lock, are passed over here and again
        // by PutBack.
        var kept = Keep("d", name);
        SpecialFile.Put(Path.Combine(folder, name), make);
        if (emptied)
            File.WriteAllBytes(save.DatabasePath, []);
        // Taken after the damage: the start must leave the special file, and an emptied d, as they
        // are.
        var before = Snapshot();

        // Thrown while the game is being made, unlike the refusals that wait until the player
        // enters. Start also sees to it that the answer comes in time.
        var refusal = Assert.Throws<StartupException>(Start);

        var file = Path.Combine(folder, name);
        Assert.Equal($"存档文件 {file} 不是普通文件，请检查存档目录！", refusal.Message);
        Assert.Equal(before, Snapshot());

        // PutBack clears only the places of files that were kept, so a pipe standing in for the
        // lock or the journal has to be removed here.
        SpecialFile.Remove(file);
        PutBack(kept, "d", name);
        AssertProgressAtKill();
    }

    // Each moves the save's three files to a folder elsewhere and links to them in a way of its own.
    private static readonly Dictionary<string, Action<string, string>> Links = new()
    {
        ["an absolute link"] = (save, elsewhere) =>
            File.CreateSymbolicLink(Path.Combine(save, "d"), Path.Combine(elsewhere, "d")),
        ["a relative link"] = (save, elsewhere) =>
            File.CreateSymbolicLink(Path.Combine(save, "d"), Path.Combine("..", Path.GetFileName(elsewhere), "d")),
        // The link's ".." is taken from where the linked folder really lies, not from the path that reached it.
        ["a relative link in a linked folder"] = (save, elsewhere) =>
        {
            // The path save/d leads to deep/d, which really lies in elsewhere/deep; its ../d is
            // therefore elsewhere/d. Taken from the save folder's side, it would wrongly lead back
            // to save/d.
            var deep = Directory.CreateDirectory(Path.Combine(elsewhere, "deep")).FullName;
            File.CreateSymbolicLink(Path.Combine(deep, "d"), Path.Combine("..", "d"));
            Directory.CreateSymbolicLink(Path.Combine(save, "deep"), deep);
            File.CreateSymbolicLink(Path.Combine(save, "d"), Path.Combine("deep", "d"));
        },
        ["a link for each file"] = (save, elsewhere) =>
        {
            // The log and index beside the link are links too, and must not be mistaken for files
            // left behind in the wrong place.
            foreach (var name in new[] { "d", "d-wal", "d-shm" })
                File.CreateSymbolicLink(Path.Combine(save, name), Path.Combine(elsewhere, name));
        },
    };

    public static TheoryData<string> LinkNames => [.. Links.Keys];

    [Theory]
    [MemberData(nameof(LinkNames))]
    [UnsupportedOSPlatform("windows")]
    public void A_save_reached_through_links_reads_the_log_beside_the_file_linked_to(string links)
    {
        Play(andKill: true);
        var elsewhere = Directory.CreateDirectory(Path.Combine(root, "elsewhere")).FullName;
        // All three move together, so the log stays beside its database and nothing is left beside
        // the link unless the layout puts it there.
        foreach (var name in new[] { "d", "d-wal", "d-shm" })
            File.Move(Path.Combine(folder, name), Path.Combine(elsewhere, name));
        Links[links](folder, elsewhere);

        // The newest gears are only in the log, so a start that missed the log beside the target
        // would show older ones or refuse.
        AssertProgressAtKill();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_log_left_beside_a_link_to_the_save_is_refused_and_kept()
    {
        Play(andKill: true);
        var elsewhere = Directory.CreateDirectory(Path.Combine(root, "elsewhere")).FullName;
        // Needed for the comparison below and for putting the real file back in place of the link.
        var kept = Keep("d");
        // Only the database moves. SQLite looks for the log beside the file linked to, so the
        // commits left beside the link would be missed without a word.
        File.Move(save.DatabasePath, Path.Combine(elsewhere, "d"));
        File.CreateSymbolicLink(save.DatabasePath, Path.Combine(elsewhere, "d"));

        AssertRefusedAndUntouched(Refused, "-wal and");
        // The target lies outside the save folder, so its bytes are compared with the copy made
        // before the start.
        Assert.Equal(File.ReadAllBytes(Path.Combine(kept, "d")), File.ReadAllBytes(Path.Combine(elsewhere, "d")));

        // Replaces the link by the real file, which brings the database and its log together
        // again.
        PutBack(kept, "d");
        AssertProgressAtKill();
    }

    [Theory]
    [InlineData("d")]
    [InlineData("d-wal")]
    [InlineData("d-shm")]
    [UnsupportedOSPlatform("windows")]
    public void A_save_file_that_cannot_be_written_stops_the_start_and_keeps_every_byte(string name)
    {
        Play(andKill: true);
        var file = Path.Combine(folder, name);
        // Taken while the file is still writable and compared after the rights are restored, so
        // only its contents count.
        var before = Snapshot();
        using (ReadOnlyPath.Make(file))
        {
            // The start has to find this out beforehand; the game could otherwise be played
            // without its progress being stored.
            var refusal = Assert.Throws<StartupException>(Start);
            Assert.Equal($"无法写入存档文件 {file}，请检查文件权限！", refusal.Message);
        }

        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("d-wal")]
    [InlineData("d-shm")]
    [InlineData("d")]
    [InlineData("d-journal")]
    [InlineData("lock")]
    [SupportedOSPlatform("linux")]
    public void A_save_file_that_its_owner_cannot_read_stops_the_start_and_keeps_every_byte(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The superuser gives up its rights to files on Linux alone.");
        Play(andKill: true);
        // The lock and the journal are not part of a killed save as Play leaves it, so an empty
        // one is made to take the rights from.
        var file = Path.Combine(folder, name);
        if (!File.Exists(file))
            File.WriteAllBytes(file, []);
        var before = Snapshot();
        var mode = File.GetUnixFileMode(file);
        // Takes every right, even the owner's. This alone would not stop the superuser, hence
        // AsFileOwner below.
        File.SetUnixFileMode(file, UnixFileMode.None);

        // NewGame is called directly and not through Start, because the rights are given up for
        // one thread and Start would make the game on another.
        var refusal = Assert.Throws<StartupException>(() => AsFileOwner.Run(NewGame, Patience));

        Assert.Equal($"无法读取存档文件 {file}，请检查文件权限！", refusal.Message);
        // Restored before the snapshot, which has to read the file itself.
        File.SetUnixFileMode(file, mode);
        Assert.Equal(before, Snapshot());
        AssertProgressAtKill();
    }

    /// <summary>
    /// A link to a regular file is refused like a pipe: writing through it would change a file
    /// somewhere else.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void A_first_start_whose_identity_s_draft_is_not_a_file_stops_and_writes_nothing(bool aLinkToAFile)
    {
        // The identity is drafted under this name, so whatever lies there stands in the way of a
        // first start.
        var draft = save.IdentityPath + ".new";
        // No game has been played here, so the identity's folder does not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        if (aLinkToAFile)
            SpecialFile.LinkToFile(draft);
        else
            SpecialFile.Pipe(draft);
        var before = Snapshot();

        var refusal = Assert.Throws<StartupException>(Start);

        Assert.Equal($"存档文件 {draft} 不是普通文件，请检查存档目录！", refusal.Message);
        Assert.Equal(before, Snapshot());
        // The refusal has to come before the database is made, or the next start would find a save
        // without an identity.
        Assert.False(File.Exists(save.DatabasePath));
        if (aLinkToAFile)
            Assert.Empty(File.ReadAllBytes(draft + ".linked"));

        // Once the obstacle is gone the folder must count as unused, and a new game must start in
        // it.
        SpecialFile.Remove(draft);
        AssertANewGamePlays();
    }

    [Fact]
    public void A_save_of_the_largest_pages_loads()
    {
        Play(andKill: true);
        // The header gives the largest page size as 1.
        save.Sql("PRAGMA journal_mode = DELETE; PRAGMA page_size = 65536; VACUUM; PRAGMA journal_mode = WAL");
        using (var header = File.OpenRead(save.DatabasePath))
        {
            // The page size is a two-byte number at offset 16, highest byte first. As 65536 does
            // not fit in two bytes, it is stored as 0, 1; checking this proves that the change of
            // size took effect.
            header.Position = 16;
            Assert.Equal([0, 1], new[] { header.ReadByte(), header.ReadByte() });
        }

        AssertProgressAtKill();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_only_folder_stops_the_start_and_keeps_every_byte()
    {
        Play(andKill: false);
        var before = Snapshot();
        // Disposed of before the comparison, so the folder is writable again even if an assertion
        // inside fails.
        using (ReadOnlyPath.Make(folder))
        {
            var refusal = Assert.Throws<StartupException>(Start);
            Assert.Contains($"{CannotWrite} {folder}", refusal.Message);
        }

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_first_start_whose_save_cannot_be_made_safe_writes_no_identity()
    {
        // A killed first start left a table in the log, and a reader holds the log, so it cannot be folded in.
        var firstStart = new DBSqlite(save.DatabasePath, new MemoryLog());
        // The log has to be in use before the table is made, so that its commit lands there and
        // not in the database.
        Assert.True(firstStart.Open() && firstStart.UseWriteAheadLog());
        Assert.True(firstStart.InTransaction(() => firstStart.CheckOrCreateTable("stage")));
        // Without pooling, disposal really closes the connection; a pooled one could keep its hold
        // on the log after the block.
        using (var reader = new SqliteConnection($"Data Source={save.DatabasePath};Pooling=False"))
        {
            reader.Open();
            // A deferred transaction takes its snapshot only at the first read, so the query below
            // is what holds the log.
            using var snapshot = reader.BeginTransaction(deferred: true);
            using var read = new SqliteCommand("SELECT COUNT(*) FROM stage", reader, snapshot);
            read.ExecuteScalar();

            var refusal = Assert.Throws<StartupException>(Start);
            Assert.Contains($"{CannotWrite} {folder}", refusal.Message);
            // An identity written now would belong to a save that was never made safe.
            Assert.False(File.Exists(save.IdentityPath));
        }
        // With the reader gone as well, the last connection is closed and the folder is free for
        // the next start.
        firstStart.CloseConnection();

        AssertANewGamePlays();
    }

    [Fact]
    public void A_second_game_on_the_folder_stops_at_start_and_leaves_the_first_one_s_files_alone()
    {
        Play(andKill: false);
        using var first = Start();
        first.Enter();
        // Writes what entering has marked, so that any later difference in the files comes from
        // the second start.
        CacheManager.Instance.Persist();
        var before = Snapshot();

        var refusal = Assert.Throws<StartupException>(Start);

        Assert.Contains($"另一个游戏窗口正在使用存档目录 {folder}", refusal.Message);
        Assert.Equal(before, Snapshot());
        // Making the second game may have changed which scene is current, so the first one's is
        // set again before it runs on.
        first.Scene.MakeCurrent();
        first.Run(1);
    }

    [Fact]
    public void A_full_disk_during_play_is_told_once_for_each_outage_and_loses_nothing_once_it_passes()
    {
        Play(andKill: false);
        using var game = Start();
        game.Enter();
        game.ExpectsErrors = true;
        // Toasts shown on entering are skipped in the comparison below.
        var toasts = game.Toasts.Count;

        var equips = save.Keys("equip").Count;
        FullDisk.Fill();
        // The outage lasts long enough for several attempts at writing, yet the player is to be
        // told once.
        game.Run(40);
        Assert.Equal([WriteFailures.Warning], game.Toasts.Skip(toasts));
        Assert.Equal(equips, save.Keys("equip").Count);

        FullDisk.Empty();
        game.Run(12);
        // The rows that waited through the outage arrive together, 100 in all, with none lost or
        // doubled.
        Assert.Equal(equips + 100, save.Keys("equip").Count);
        Assert.Null(game.UnsavedProgress);

        // The warning must be ready again after a recovery: a second outage brings the count to
        // two, not one.
        FullDisk.Fill();
        game.Run(12);
        Assert.Equal(2, game.Toasts.Count(toast => toast == WriteFailures.Warning));
        FullDisk.Empty();
        // The disk has only just recovered and no further time passes, so quitting must write what
        // is left.
        game.Quit();
        Assert.Null(game.UnsavedProgress);
    }

    [Fact]
    public void A_full_disk_at_quit_names_the_time_of_the_last_commit_and_the_folder()
    {
        Play(andKill: false);
        using var game = Start();
        game.Enter();
        game.ExpectsErrors = true;
        game.Run(25);
        // The time is read straight after this write with no frame between, so it is the commit
        // that the message has to name.
        CacheManager.Instance.Persist();
        var lastCommit = GameUtil.Now;
        var rows = save.Keys("equip");

        FullDisk.Fill();
        // Moves the clock on, so a message giving the time of quitting in place of the last commit
        // would not match.
        game.Run(3);
        game.Quit();

        Assert.Equal(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{lastCommit:M月d日 HH:mm:ss}之后的进度没能保存！存档目录 {folder} 无法写入，请检查磁盘空间和文件夹权限。"
            ),
            game.UnsavedProgress
        );
        // The message must be true: no row made since the last commit may have reached the disk.
        Assert.Equal(rows, save.Keys("equip"));
    }

    /// <summary>The gears' levels, which only the player changes.</summary>
    private static string Gears() =>
        string.Join(
            Ledger.Separator,
            Ledger.Read()!.Holdings.Split(Ledger.Separator).Where(p => p.StartsWith("gear "))
        );

    private static void Truncate(string path, int length)
    {
        // Keeps the first bytes as they are and cuts off the rest, as a copy broken off midway
        // would.
        using var file = File.OpenWrite(path);
        file.SetLength(length);
    }

    /// <summary>Starts a game on the save, which must answer within seconds, whatever lies in the folder.</summary>
    private HeadlessGame Start()
    {
        var starting = Task.Run(NewGame);
        // WaitAny gives -1 when time runs out and 0 when the task has ended, even if it failed;
        // Wait would throw an AggregateException for a failure.
        Assert.True(Task.WaitAny([starting], Patience) == 0, $"The start did not answer within {Patience}.");
        // Throws the start's own exception unwrapped, which Assert.Throws<StartupException> needs,
        // as it accepts only that exact type.
        return starting.GetAwaiter().GetResult();
    }

    private HeadlessGame NewGame() => new(new HeadlessOptions { DataFolder = folder, Start = Later });

    private static bool IsAboutARow(string line) => line.StartsWith("Row ", StringComparison.Ordinal);

    /// <summary>Copies the files or folders named, to be put back later; returns where.</summary>
    private string Keep(params string[] names)
    {
        // One shared folder for each test, so keeping the same name again would replace the
        // earlier copy.
        var kept = Directory.CreateDirectory(Path.Combine(root, "kept")).FullName;
        CopyTree(folder, kept, names);
        return kept;
    }

    private void PutBack(string kept, params string[] names) => CopyTree(kept, folder, names);

    private static void CopyTree(string from, string to, string[] names)
    {
        // Names that are missing at the source are left out, and whatever has their name at the
        // destination stays.
        foreach (var name in names.Where(name => Path.Exists(Path.Combine(from, name))))
        {
            var source = Path.Combine(from, name);
            var files = Directory.Exists(source)
                ? Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories)
                : [source];
            foreach (var file in files)
            {
                // The path is taken relative to the source, so the identity keeps its place within
                // its folder.
                var copy = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                // Clears a pipe, link or file in the way: File.Copy refuses a name in use unless
                // told to overwrite.
                SpecialFile.Remove(copy);
                File.Copy(file, copy);
            }
        }
    }

    /// <summary>The game enters a new game, whose identity it writes.</summary>
    private void AssertANewGamePlays()
    {
        using var game = Start();
        game.Enter();
        Assert.True(game.IsOpen<GameViewLogic>());
        Assert.True(File.Exists(save.IdentityPath));
    }

    /// <summary>The game enters on the progress of the moment it was killed.</summary>
    private void AssertProgressAtKill()
    {
        using var game = Start();
        game.Enter();
        Assert.True(game.IsOpen<GameViewLogic>());
        // The gears are compared because time alone does not change them, though this game starts
        // on a later day.
        Assert.Equal(gearsAtKill, Gears());
    }

    /// <summary>
    /// Counted from the options' own default, so it moves along if that is changed.
    /// </summary>
    private static DateTimeOffset Later => new HeadlessOptions().Start.AddDays(1);

    /// <summary>
    /// Plays halfway through the first pass, buying and claiming, and quits; or, killed, leaves the files as they
    /// are on the disk while the game runs, with commits in the write-ahead log.
    /// </summary>
    private void Play(bool andKill)
    {
        // A game to be killed plays in a folder of its own, so it can go on running while the save
        // folder receives a copy without a game attached.
        var live = andKill ? Directory.CreateDirectory(Path.Combine(root, "live")).FullName : folder;
        using var game = HeadlessGame.Playing(SampleSave.Mid, new HeadlessOptions { DataFolder = live });
        // The fixed seed makes the same choices in each run, so a failure can be repeated.
        new KillWorker(game, journal: null, seed: 5).Play(actions: 6);
        if (!andKill)
            return;

        // Commits everything before the gears are read, so that the files and the remembered gears
        // show the same moment.
        CacheManager.Instance.Persist();
        gearsAtKill = Gears();
        // With an empty log the tests of pending commits would pass without testing anything.
        Assert.True(new FileInfo(Path.Combine(live, "d-wal")).Length > 0);
        foreach (var file in Directory.EnumerateFiles(live, "*", SearchOption.AllDirectories))
        {
            // The running game holds the lock, and it is no part of the saved progress. The game
            // is disposed of only when the method returns, after its files are copied.
            if (Path.GetFileName(file) == "lock")
                continue;
            var copy = Path.Combine(folder, Path.GetRelativePath(live, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <returns>The errors logged.</returns>
    private List<string> AssertRefusedAndUntouched(string sees, string logged)
    {
        var before = Snapshot();
        List<string> errors;
        // The block ends before the second snapshot, so anything written while the game closes
        // would be found too.
        using (var game = Start())
        {
            game.ExpectsErrors = true;
            game.Enter();
            Assert.False(game.IsOpen<GameViewLogic>());
            Assert.Equal(sees, game.Toasts.LastOrDefault());
            // Both lists are searched, so the level at which a refusal is logged is left open.
            Assert.Contains(game.Log.Errors.Concat(game.Log.Infos), line => line.Contains(logged));
            if (sees == Refused)
                Assert.Contains(Refused, game.Text<StartViewLogic>("txt_Prompt"));

            // A player who goes on regardless writes nothing either.
            CacheManager.Instance.GetCache<CacheResource>().AddResourceCount(ConstDefine.GoldId, 1);
            CacheManager.Instance.GetCache<CacheTree>().FastPersist();
            game.Run(12);
            game.Quit();
            // A refused game has no progress of its own to lose, so it must not warn about any on
            // quitting.
            Assert.Null(game.UnsavedProgress);
            errors = [.. game.Log.Errors];
        }

        Assert.Equal(before, Snapshot());
        return errors;
    }

    /// <summary>
    /// The bytes of the save, its log and the identity, and whether the log's index is there; of what is not a file,
    /// what it is.
    /// </summary>
    private string Snapshot() =>
        string.Join(
            "\n",
            new[] { "d", "d-wal", "d-shm", Path.Combine("qmvkey", "U2FsdGVkX.txt") }.Select(name =>
            {
                var path = Path.Combine(folder, name);
                // Asked first, because reading a pipe or an endless device would never come to an
                // end.
                if (SpecialFile.Describe(path) is { } special)
                    return $"{name}: {special}";
                if (!File.Exists(path))
                    return $"{name}: none";
                // The index is working memory that SQLite may rewrite on merely opening the
                // database, so its bytes prove nothing; the others are compared by hash.
                return name == "d-shm"
                    ? $"{name}: present"
                    : $"{name}: {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}";
            })
        );
}
