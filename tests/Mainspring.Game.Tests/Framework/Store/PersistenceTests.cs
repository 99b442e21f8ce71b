/*
 * Checks what reaches the database when the game is killed, quits, or cannot write for a while.
 * Changes to a cache only mark rows; a later write puts the marked rows of all caches in the
 * database together, started by a frame after FastPersist, by CacheManager.Persist or by quitting.
 * The tests change rows through caches, choose one of these ways and then read either the stored
 * JSON or the caches of a restarted game.
 */
namespace Mainspring.Game.Tests.Framework.Store;

public sealed class PersistenceTests : SaveTest
{
    /// <summary>
    /// Killed before any frame, both changes are lost: 10000 gold and no item. After one frame both
    /// are kept: 9700 and one item. A mixture would mean that they were written apart.
    /// </summary>
    [Theory]
    [InlineData(0, 10000, 0)]
    [InlineData(1, 9700, 1)]
    public void A_kill_never_parts_a_payment_from_its_purchase(int framesBeforeKill, double gold, double items)
    {
        AddGold(-300);
        // Asks for a write at the next frame; the item marked after it must go into the same one.
        Cache<CacheResource>().FastPersist();
        Cache<CacheBag>().AddItem(1007, 1); // Marked only.

        Game.Step(framesBeforeKill);
        KillAndRestart();

        Assert.Equal((gold, items), (Gold, Cache<CacheBag>().GetItemCount(1007)));
    }

    [Fact]
    public void Quitting_writes_what_is_marked_and_the_stage_progress()
    {
        AddGold(5);
        Cache<CacheStage>().FastPersist();
        Game.Step();
        // Set on the object after the step has written the stage, with no new request to save, so
        // quitting has to write it.
        Cache<CacheStage>().GetStage().CurProg = 12.5;
        Cache<CacheEgg>().SetGet(2, 1);

        Game.Quit();
        // SQLite removes the log when the last connection closes cleanly, so its absence shows
        // that all was folded into the database.
        Assert.False(File.Exists(Save.DatabasePath + "-wal"));
        Game.Restart();

        Assert.Equal(10005, Gold);
        Assert.Equal(12.5, Cache<CacheStage>().GetStage().CurProg);
        Assert.Equal(1, Cache<CacheEgg>().GetEgg(2).Get);
    }

    [Fact]
    public void A_rewritten_row_keeps_its_place()
    {
        // This order is neither numeric (2, 9, 10) nor textual (10, 2, 9), so neither kind of
        // sorting could pass for the order of insertion.
        int[] order = [9, 10, 2];
        foreach (var id in order)
            Cache<CacheGear>().Addgear(id, 5, 1, []);
        Game.Restart();

        // Were the row removed and added again, gear 9 would move to the end: 1, 10, 2, 9.
        Cache<CacheGear>().UpdateGear(9);
        Game.Restart();

        Assert.Equal([1, .. order], Cache<CacheGear>().GetAllGears().Select(gear => gear.Id));
    }

    /// <summary>
    /// A bar writes what is marked so far. The number is the position of the step that must win,
    /// deletes counted: in "add | delete add" the last add is step 3, so DataX is 3. Zero means
    /// that no row may remain.
    /// </summary>
    [Theory]
    [InlineData("add | delete add delete", 0)]
    [InlineData("add | delete add", 3)]
    [InlineData("add add", 2)]
    [InlineData("add delete", 0)]
    [InlineData("add | add delete", 0)]
    public void The_file_ends_with_the_latest_state_of_a_row(string steps, int lastAdd)
    {
        var cache = Cache<CacheActivity>();
        var count = 0;
        foreach (var step in steps.Split(' '))
        {
            if (step == "|")
            {
                CacheManager.Instance.Persist();
                continue;
            }

            count++;
            if (step == "delete")
            {
                cache.DeleteActivity(77);
                continue;
            }
            cache.AddActivity(77);
            cache.GetMActivity(77)?.DataX = count;
        }
        // Writes the steps after the last bar.
        Game.Quit();

        if (lastAdd == 0)
            Assert.Empty(Save.Keys("activity"));
        else
            Assert.Contains($"\"DataX\":{lastAdd},", Save.Json("activity", "77"));
    }

    [Theory]
    [InlineData("PRAGMA query_only = ON", "PRAGMA query_only = OFF")]
    [InlineData("PRAGMA max_page_count = 1", "PRAGMA max_page_count = 100000")]
    public void A_read_only_or_full_disk_is_logged_once_and_everything_is_written_when_it_recovers(
        string fault,
        string cure
    )
    {
        // Enough rows to need new pages, without which a cap on the page count would not stop the
        // write.
        const int Pieces = 100;
        Game.ExpectsErrors = true;
        // Both faults are set on the game's own connection. SQLite does not let max_page_count
        // fall below the present size, so 1 means that the database cannot grow.
        DBManager.Instance.GetDB()?.ExecuteSql(fault);
        AddGold(-300);
        for (var i = 0; i < Pieces; i++)
            Cache<CacheEquip>().AddEquip(new MEquip());
        Cache<CacheEquip>().FastPersist();

        // Long enough for repeated attempts, which together may log one error only.
        Game.Run(seconds: 20);
        Assert.Single(Game.Log.Errors);
        Assert.Empty(Save.Keys("equip"));
        // The payment would fit in an existing page, but it stays unwritten together with the
        // equipment that does not fit.
        Assert.Contains("10000.0", Save.Json("resource", "1"));

        DBManager.Instance.GetDB()?.ExecuteSql(cure);
        Game.Run(seconds: 5);
        Assert.Equal(Pieces, Save.Keys("equip").Count);
        Assert.Contains("9700.0", Save.Json("resource", "1"));
    }

    [Fact]
    public void A_row_that_cannot_be_enciphered_waits_and_leaves_the_stored_one_alone()
    {
        ZKEngine.SetKey("");
        AddGold(1);
        CacheManager.Instance.Persist();
        Assert.Contains("存档出错，联系群管理！", Game.Toasts);
        // The stored row must survive the failed attempt: the new value may replace it only once
        // it is enciphered.
        Assert.Contains("10000.0", Save.Json("resource", "1"));

        ZKEngine.SetKey(ZKEngine.GetDeviceId());
        // Nothing is marked again here, so the row must have stayed marked through the failure.
        CacheManager.Instance.Persist();
        Assert.Contains("10001.0", Save.Json("resource", "1"));
    }

    [Fact]
    public void Every_table_has_a_cache_and_reads_back_the_rows_it_starts_with()
    {
        // Found by reflection, so a new table without a cache, or the reverse, upsets the count
        // below.
        var caches = typeof(CacheGear)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DBCache)) && !type.IsAbstract)
            .ToList();
        var getCache = typeof(CacheManager).GetMethod(nameof(CacheManager.GetCache))!;
        // The types are known only at run time, so the generic GetCache is closed over each one;
        // asking for a cache brings its table into use.
        foreach (var cache in caches)
            getCache.MakeGenericMethod(cache).Invoke(CacheManager.Instance, null);

        Game.Restart();

        Assert.Equal(SaveTables.All.Count, caches.Count);
        Assert.Equal(SaveState.Ready, DBManager.Instance.State);
        Assert.Equal(["1_1", "1_2", "1_3"], Save.Keys("artifact_inlay"));
        Assert.Equal(10, Save.Keys("equip_grid").Count);
        Assert.Matches(@"^\d+_\d+_\d+$", Cache<CacheArtifactHouse>().GetArtifactHouse().Ids);
    }
}
