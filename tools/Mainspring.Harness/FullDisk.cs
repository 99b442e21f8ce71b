namespace Mainspring.Harness;

/// <summary>A disk that fills up and empties again under the current game's save, as SQLite sees it.</summary>
public static class FullDisk
{
    /// <summary>
    /// Makes every commit that grows the file fail as a full disk does, with SQLITE_FULL, and gives the next one rows
    /// to write.
    /// </summary>
    public static void Fill()
    {
        DBManager.Instance.GetDB()!.ExecuteSql("PRAGMA max_page_count = 1");
        for (var i = 0; i < 100; i++)
            CacheManager.Instance.GetCache<CacheEquip>().AddEquip(new MEquip());
        CacheManager.Instance.GetCache<CacheEquip>().FastPersist();
    }

    public static void Empty() => DBManager.Instance.GetDB()!.ExecuteSql("PRAGMA max_page_count = 100000");
}
