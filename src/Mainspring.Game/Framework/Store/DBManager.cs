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
    private SaveFiles? files;
    private bool isUnreadable;
    private bool isWritable;

    private string DatabasePath => files?.Database ?? "";

    /// <summary>The start screen lets the player in only when this is <see cref="SaveState.Ready"/>.</summary>
    public SaveState State { get; private set; }

    /// <summary>Opens the save file to be read, if there is one. Nothing is created or written yet.</summary>
    /// <exception cref="StartupException">
    /// Another copy of the game is using the data folder, or one of the save's files is not a file, or cannot be read.
    /// </exception>
    public void OpenDB()
    {
        var host = Scene.Current.Host;
        folderLock = DataFolderLock.Take(host.DataFolder);
        files = SaveFiles.Gather(host.DataFolder, FileName);
        if (files.RefusalToOpen(host.Log) is { } refusal)
            throw refusal;

        // SQLite is handed only a whole database: it deletes the log beside a file that it reads as empty, even
        // read-only, and waits for good on a pipe. Beside anything else, a log or its index is all that is left of a
        // save, which a new game would delete.
        var (judged, said) = DatabaseFiles.Judge(DatabasePath);
        if (files.WhyUnreadable(judged, said) is { } why)
        {
            isUnreadable = true;
            host.Log.Error(
                $"{why}. Nothing is written, {DeviceIdentity.FilePath} included, until the save is put back "
                    + "together."
            );
        }
        else if (judged == DatabaseFile.Whole)
        {
            db = new DBSqlite(DatabasePath, host.Log, readOnly: true);
            isUnreadable = !db.Open();
            if (isUnreadable)
                Close();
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
                $"{DatabasePath} is missing or empty, though {DeviceIdentity.FilePath} shows that a save was made in "
                    + $"{Scene.Current.Host.DataFolder}. Nothing is written until the save is put back."
            );
            return SaveState.Damaged;
        }

        // Without the identity no row can be read, and the identity has told why. One that is missing was never
        // written, by a first start that was stopped, only while no table holds a row.
        if (!EncodeUtil.HasUsableKey)
            return SaveState.Damaged;
        var known = SaveTables.All.Select(table => table.Name).Where(names.Contains).ToList();
        switch (!isExpected && known.Count > 0 ? db!.HasRows(known) : false)
        {
            case true:
                Scene.Current.Log.Error(
                    $"{DeviceIdentity.FilePath} is missing, and only it can read the rows of {DatabasePath}. "
                        + "Nothing is written, and no row is read, until it is put back."
                );
                return SaveState.Damaged;
            case null:
                // The failure to tell is logged.
                return SaveState.Damaged;
        }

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
            Scene.Current.Log.Info($"{DatabasePath} was last opened by version {version}, and is left as it is.");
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
            if (files!.RefusalToWrite(Scene.Current.Host.Log) is { } refusal)
                throw Refuse(refusal);
            db?.CloseConnection();
            db = new DBSqlite(DatabasePath, Scene.Current.Host.Log);
            // The read-only connection has just verified the file, which nothing else has written since.
            isWritable = db.Open(verify: false) && !db.IsReadOnly && db.UseWriteAheadLog();
        }

        if (!isWritable || !Commit(file => missing.TrueForAll(file.CheckOrCreateTable)))
            throw Refuse(UnusableSave.Folder(Scene.Current.Host.DataFolder));
        tableDicts.UnionWith(missing);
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
