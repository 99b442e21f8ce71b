using System.Collections;

namespace ZODidaverar.DB;

/// <summary>
/// The save file. All of it is read before any of it is written, and a save that cannot be
/// trusted stays untouched for the whole run.
/// </summary>
public sealed class DBManager : Singleton<DBManager>
{
    private const string FileName = "d";

    private readonly Dictionary<SaveTable, IDictionary> rowsByTable = [];
    private HashSet<string> tableDicts = [];
    private IDisposable? folderLock;
    private DBSqlite? db;

    /// <summary>The start screen lets the player in only when this is <see cref="SaveState.Ready"/>.</summary>
    public SaveState State { get; private set; }

    /// <summary>Opens the save file, creating it when absent.</summary>
    /// <exception cref="StartupException">Another copy of the game is using the data folder.</exception>
    public void OpenDB()
    {
        var host = Scene.Current.Host;
        folderLock = DataFolderLock.Take(host.DataFolder);
        db = new DBSqlite(Path.Combine(host.DataFolder, FileName), host.Log);
        if (!db.Open())
            Close();
    }

    /// <summary>
    /// Reads every table and, if all is well, creates those that are missing. It sets <see cref="State"/>.
    /// </summary>
    public void Check()
    {
        State = db is null ? SaveState.Damaged : ReadTables(db);
        if (State == SaveState.Ready && !CreateTables())
            State = SaveState.Damaged;
    }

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

    private SaveState ReadTables(DBSqlite file)
    {
        if (file.ReadTableNames() is not { } names)
            return SaveState.Damaged;

        tableDicts = names;
        var isSound = true;
        foreach (var table in SaveTables.All.Where(table => TableIsExist(table.Name)))
        {
            if (table.Read(file) is { } rows)
                rowsByTable[table] = rows;
            else
                isSound = false;
        }

        // A newer version may write rows that this one cannot read, which is no damage.
        var version = LoadFromDB(SaveTables.Of<int, MDbTick>()).Values.FirstOrDefault()?.Version;
        if (version > SDKManager.Instance.GetVersionCode())
        {
            Scene.Current.Log.Info($"{file.Path} was last opened by version {version}, and is left as it is.");
            return SaveState.NewerVersion;
        }
        return isSound && EncodeUtil.HasUsableKey ? SaveState.Ready : SaveState.Damaged;
    }

    private bool CreateTables()
    {
        var missing = SaveTables.All.Select(table => table.Name).Except(tableDicts).ToList();
        if (db?.UseWriteAheadLog() != true || !Commit(file => missing.TrueForAll(file.CheckOrCreateTable)))
            return false;

        tableDicts.UnionWith(missing);
        return true;
    }
}
