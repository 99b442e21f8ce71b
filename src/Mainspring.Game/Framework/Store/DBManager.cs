using System.Collections;

namespace ZODidaverar.DB;

/// <summary>
/// The save file. All of it is read, from a read-only connection, before any of it is written, and a
/// save that cannot be trusted stays untouched for the whole run: not even SQLite folds its log in.
/// </summary>
public sealed class DBManager : Singleton<DBManager>
{
    private const string FileName = "d";

    private readonly Dictionary<SaveTable, IDictionary> rowsByTable = [];
    private HashSet<string> tableDicts = [];
    private IDisposable? folderLock;
    private DBSqlite? db;
    private string path = "";
    private bool isUnreadable;
    private bool isWritable;

    /// <summary>The start screen lets the player in only when this is <see cref="SaveState.Ready"/>.</summary>
    public SaveState State { get; private set; }

    /// <summary>Opens the save file to be read, if there is one. Nothing is created or written yet.</summary>
    /// <exception cref="StartupException">
    /// Another copy of the game is using the data folder, or the save's log or its index is not a file.
    /// </exception>
    public void OpenDB()
    {
        var host = Scene.Current.Host;
        folderLock = DataFolderLock.Take(host.DataFolder);
        var named = Path.Combine(host.DataFolder, FileName);

        // SQLite follows a link to the save and keeps the log beside the file linked to, so the game looks there too.
        // A log beside the link itself is one that SQLite would never read, unless it links to the one it reads.
        path = IsLink(named) ? LinkedPath.Follow(named) : named;
        string[] beside = [path + "-wal", path + "-shm"];
        string[] strays =
            path == named
                ? []
                :
                [
                    .. new[] { named + "-wal", named + "-shm" }.Where(stray =>
                        File.Exists(stray) && !beside.Contains(LinkedPath.Follow(stray))
                    ),
                ];
        RefuseWhatIsNotAFile(beside);

        // SQLite is handed only a whole database: it deletes the log beside a file that it reads as empty, even
        // read-only, and waits for good on a pipe. Beside anything else, a log or its index is all that is left of a
        // save, which a new game would delete.
        var (judged, said) = DatabaseFiles.Judge(path);
        var found = beside.Where(File.Exists).Concat(strays).ToList();
        if (judged == DatabaseFile.Whole && strays.Length == 0)
        {
            db = new DBSqlite(path, host.Log, readOnly: true);
            isUnreadable = !db.Open();
            if (isUnreadable)
                Close();
        }
        else if (judged != DatabaseFile.Absent || found.Count > 0)
        {
            isUnreadable = true;
            var evidence =
                judged == DatabaseFile.Whole
                    ? $", but SQLite would never read {string.Join(" and ", strays)}, beside the link to it"
                : found.Count > 0 ? $", but {string.Join(" and ", found)} show that it held a save"
                : "";
            Scene.Current.Log.Error(
                $"{path} {said}{evidence}. Nothing is written, {DeviceIdentity.FilePath} included, until the save is "
                    + "put back together."
            );
        }
    }

    /// <summary>
    /// Reads every table and, if all is well, opens the file for writing and creates the tables that are missing.
    /// It sets <see cref="State"/>.
    /// </summary>
    /// <param name="isExpected">
    /// Whether the folder shows that a save was made in it. A missing or empty file is then a lost save, which is
    /// refused like a damaged one, and not a new game.
    /// </param>
    /// <exception cref="StartupException">The save is sound, but cannot be written to.</exception>
    public void Check(bool isExpected)
    {
        State = isUnreadable ? SaveState.Damaged : ReadTables(isExpected);
        if (State == SaveState.Ready)
            Accept();
    }

    /// <summary>
    /// Makes all that is committed safe from a power cut, as a new identity must only follow a save. False when it
    /// could not.
    /// </summary>
    public bool Flush() => db is { } open && open.Checkpoint();

    public bool TableIsExist(string tableName) => tableDicts.Contains(tableName);

    /// <summary>The connection, or null when the file could not be opened.</summary>
    public DBSqlite? GetDB() => db;

    public void Close()
    {
        if (State == SaveState.Ready)
            db?.Checkpoint();
        db?.CloseConnection();
        db = null;
    }

    /// <summary>
    /// The rows of a table, for its cache to keep. A refused save yields only what the start screen
    /// shows, so that no manager starts on rows that may not fit together.
    /// </summary>
    internal Dictionary<TKey, TModel> LoadFromDB<TKey, TModel>(SaveTable<TKey, TModel> table)
        where TKey : IParsable<TKey>
        where TModel : DBObj<TModel> =>
        (State == SaveState.Ready || table.NeededByStartScreen) && rowsByTable.TryGetValue(table, out var rows)
            ? (Dictionary<TKey, TModel>)rows
            : [];

    /// <summary>Runs writes as one transaction. False when nothing was committed.</summary>
    internal bool Commit(Func<DBSqlite, bool> writes) =>
        State == SaveState.Ready && db is { } open && open.InTransaction(() => writes(open));

    protected override void OnDestroy()
    {
        Close();
        folderLock?.Dispose();
    }

    private SaveState ReadTables(bool isExpected)
    {
        if ((db is null ? [] : db.ReadTableNames()) is not { } names)
            return SaveState.Damaged;

        if (names.Count == 0 && isExpected)
        {
            Scene.Current.Log.Error(
                $"{path} is missing or empty, though {DeviceIdentity.FilePath} shows that a save was made in "
                    + $"{Scene.Current.Host.DataFolder}. Nothing is written until the save is put back."
            );
            return SaveState.Damaged;
        }

        // Without the identity no row can be read, and the identity has told why.
        if (!EncodeUtil.HasUsableKey)
            return SaveState.Damaged;

        tableDicts = names;
        var isSound = true;
        foreach (var table in SaveTables.All.Where(table => TableIsExist(table.Name)))
        {
            if (table.Read(db!) is { } rows)
                rowsByTable[table] = rows;
            else
                isSound = false;
        }

        // A newer version may write rows that this one cannot read, which is no damage.
        var version = LoadFromDB(SaveTables.Of<int, MDbTick>()).Values.FirstOrDefault()?.Version;
        if (version > SDKManager.Instance.GetVersionCode())
        {
            Scene.Current.Log.Info($"{path} was last opened by version {version}, and is left as it is.");
            return SaveState.NewerVersion;
        }
        return isSound ? SaveState.Ready : SaveState.Damaged;
    }

    /// <summary>Reopens the accepted save for writing, and creates the tables that it lacks.</summary>
    private void Accept()
    {
        var missing = SaveTables.All.Select(table => table.Name).Except(tableDicts).ToList();
        if (!isWritable)
        {
            RefuseUnwritableFiles();
            db?.CloseConnection();
            db = new DBSqlite(path, Scene.Current.Host.Log);
            // The read-only connection has just verified the file, which nothing else has written since.
            isWritable = db.Open(verify: false) && !db.IsReadOnly && db.UseWriteAheadLog();
        }

        if (!isWritable || !Commit(file => missing.TrueForAll(file.CheckOrCreateTable)))
            throw Refuse(UnwritableSave.Folder(Scene.Current.Host.DataFolder));
        tableDicts.UnionWith(missing);
    }

    /// <summary>Whether SQLite would follow the file's link to open the save, and so open no log through one.</summary>
    /// <remarks>On Windows it opens every file through its link, and keeps the log beside the link.</remarks>
    private static bool IsLink(string file) =>
        !OperatingSystem.IsWindows() && new FileInfo(file).LinkTarget is not null;

    /// <summary>
    /// Refuses a log or an index that is not a file: SQLite would wait on a pipe for good, read a device without end,
    /// and opens neither through a link. Neither is opened.
    /// </summary>
    /// <exception cref="StartupException">One of them is not a file.</exception>
    private void RefuseWhatIsNotAFile(IEnumerable<string> files)
    {
        if (files.FirstOrDefault(file => FileKinds.Of(file) == FileKind.Other || IsLink(file)) is not { } odd)
            return;
        Scene.Current.Log.Error($"{odd} is not a file, and is left alone.");
        throw Refuse(UnwritableSave.NotAFile(odd));
    }

    /// <summary>
    /// Refuses a save whose files the game may read but not write: SQLite would open them read-only without a word,
    /// and every commit of the run would fail.
    /// </summary>
    /// <exception cref="StartupException">One of the files cannot be written.</exception>
    private void RefuseUnwritableFiles()
    {
        foreach (var file in new[] { path, path + "-wal", path + "-shm" })
        {
            try
            {
                // Opening for writing changes no byte.
                if (File.Exists(file))
                    new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Scene.Current.Log.Error($"{file} cannot be written: {e.Message}");
                throw Refuse(UnwritableSave.File(file, e));
            }
        }
    }

    /// <summary>Leaves a save that cannot be written as a refused one, closed, and hands back why.</summary>
    private StartupException Refuse(StartupException why)
    {
        isWritable = false;
        State = SaveState.Damaged;
        Close();
        return why;
    }
}
