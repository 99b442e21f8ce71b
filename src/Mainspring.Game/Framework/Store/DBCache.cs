namespace ZODidaverar.DB;

/// <summary>
/// One table of the save, held in memory. Changing a model marks nothing: the caller marks the row
/// through the cache, and calls <see cref="FastPersist"/> when the change should not wait for the
/// periodic persist.
/// </summary>
public abstract class DBCache
{
    private readonly CacheManager caches = CacheManager.Instance;

    internal abstract bool HasChanges { get; }

    /// <summary>
    /// Has the marked rows written when this frame ends, in one transaction with those of every
    /// other cache. It costs nothing to call it many times.
    /// </summary>
    public void FastPersist()
    {
        if (HasChanges)
            caches.PersistAtEndOfFrame();
    }

    /// <summary>Sends the marked rows to the database, keeping the marks. False when a statement failed.</summary>
    internal abstract bool WriteChanges(DBSqlite db);

    /// <summary>Drops the marks, once what was written is committed.</summary>
    internal abstract void AcceptChanges();

    protected static string GetGuid() => ZKEngine.GetGuid();
}
