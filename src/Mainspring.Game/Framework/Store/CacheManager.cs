namespace Mainspring.Game.Framework.Store;

/// <summary>
/// Makes each cache on first use, and decides when their changes are written.
/// </summary>
/// <remarks>
/// A commit happens between frames and holds the marked rows of <em>every</em> cache, whichever
/// one asked for it. A kill may therefore lose the latest moments, but cannot part a payment from
/// its purchase or a claim from its reward, as long as both were marked in the same frame.
/// </remarks>
public sealed class CacheManager : Singleton<CacheManager>
{
    private const int FramesBeforeRetry = 300;

    private readonly Dictionary<Type, DBCache> caches = [];
    private readonly WriteFailures failures = new();
    private bool isPersistDue;
    private int framesToWait;

    public T GetCache<T>()
        where T : DBCache, new()
    {
        if (!caches.TryGetValue(typeof(T), out var cache))
            caches[typeof(T)] = cache = new T();
        return (T)cache;
    }

    /// <summary>
    /// Commits every marked row now; for use between frames. What cannot be written stays marked,
    /// and is tried again every few seconds. The player hears of the first failure after a commit,
    /// and the host of what the last failure leaves unsaved.
    /// </summary>
    public void Persist()
    {
        var changed = caches.Values.Where(cache => cache.HasChanges).ToList();
        isPersistDue = true;
        framesToWait = FramesBeforeRetry;
        if (changed.Count > 0 && !DBManager.Instance.Commit(db => changed.TrueForAll(cache => cache.WriteChanges(db))))
        {
            // A refused save is never written, and that is no failure.
            if (DBManager.Instance.State == SaveState.Ready)
                Report(failures.Failed);
            return;
        }

        changed.ForEach(cache => cache.AcceptChanges());
        isPersistDue = false;
        framesToWait = 0;
        if (changed.Count > 0)
            Report(failures.Committed);
    }

    /// <summary>Forgets every cache, so that each is made again from the file on its next use.</summary>
    public void SetReload()
    {
        Persist();
        caches.Clear();
        DBManager.Instance.Check(isExpected: true);
    }

    internal void PersistAtEndOfFrame() => isPersistDue = true;

    private void Report(Action outcome)
    {
        outcome();
        Scene.Current.Singleton<MainspringGame>().UnsavedProgress = failures.Loss;
    }

    protected override void Awake() => Scene.Current.FrameEnded += OnFrameEnded;

    private void OnFrameEnded()
    {
        if (isPersistDue && framesToWait-- <= 0)
            Persist();
    }
}
