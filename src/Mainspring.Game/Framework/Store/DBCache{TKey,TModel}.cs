namespace ZODidaverar.DB;

/// <summary>
/// A cache of models by key. Rows are listed in the order of the file, then in the order added;
/// a row added after a deletion takes the freed place.
/// </summary>
public abstract class DBCache<TKey, TModel> : DBCache
    where TKey : IParsable<TKey>
    where TModel : DBObj<TModel>
{
    private readonly SaveTable<TKey, TModel> table = SaveTables.Of<TKey, TModel>();
    private readonly Dictionary<TKey, TModel> dbObjs;

    // Only keys are kept, so what gets written is always the latest state of a row, or its absence.
    private readonly HashSet<TKey> changedKeys = [];

    protected DBCache() => dbObjs = DBManager.Instance.LoadFromDB(table);

    internal override bool HasChanges => changedKeys.Count > 0;

    protected Dictionary<TKey, TModel>.ValueCollection Objs => dbObjs.Values;

    public IReadOnlyDictionary<TKey, TModel> GetAllObjs() => dbObjs;

    internal override bool WriteChanges(DBSqlite db)
    {
        foreach (var key in changedKeys)
        {
            var written = GetObj(key) is { } model
                ? table.Write(db, key, model)
                : db.DeleteData(table.Name, table.KeyText(key));
            if (!written)
                return false;
        }
        return true;
    }

    internal override void AcceptChanges() => changedKeys.Clear();

    protected TModel? GetObj(TKey key) => dbObjs.TryGetValue(key, out var model) ? model : null;

    /// <summary>Adds the row, or replaces the one with this key in its place, and marks it.</summary>
    protected TModel AddObj(TKey key, TModel model)
    {
        dbObjs[key] = model;
        changedKeys.Add(key);
        return model;
    }

    protected TModel AddAndPersist(TKey key, TModel model)
    {
        AddObj(key, model);
        FastPersist();
        return model;
    }

    /// <summary>Marks the row as changed, if there is one.</summary>
    protected void UpdateObj(TKey key)
    {
        if (dbObjs.ContainsKey(key))
            changedKeys.Add(key);
    }

    /// <summary>Removes the row and marks it as deleted, if there is one.</summary>
    protected void DeleteObj(TKey key)
    {
        if (dbObjs.Remove(key))
            changedKeys.Add(key);
    }

    /// <summary>
    /// Deletes every row, one after another in row order, so that the rows added next take the
    /// freed places, the last one freed first.
    /// </summary>
    protected void DeleteAllObjs()
    {
        foreach (var key in dbObjs.Keys.ToList())
            DeleteObj(key);
    }

    /// <summary>Deletes every row at once, so that the rows added next are listed in the order added.</summary>
    protected void DropAllObjs()
    {
        changedKeys.UnionWith(dbObjs.Keys);
        dbObjs.Clear();
    }
}
