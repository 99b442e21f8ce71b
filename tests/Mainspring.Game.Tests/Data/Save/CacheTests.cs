/*
 * Checks the rules that the save tables keep by themselves, without any pages: limits of amounts,
 * what a restart resets, and how rows are opened, trimmed, freed or carried into the next day.
 * Each test takes its tables from Cache, changes them directly and reads them back. The order of
 * the calls matters in many of them, because the tables work on a current page, a current day or
 * places freed earlier.
 */
using Mainspring.Game.Tests.Framework.Store;

namespace Mainspring.Game.Tests.Data.Save;

public sealed class CacheTests : SaveTest
{
    [Fact]
    public void Amounts_stop_at_zero_and_counters_at_the_top_of_their_range()
    {
        // One more than the 10,000 gold of a new game, so a plain subtraction would leave -1.
        AddGold(-10001);
        Cache<CacheResource>().AddResourceCount(ConstDefine.SmallGoldId, -5);
        Cache<CacheBag>().AddItem(1007, -5);
        Cache<CacheCond>().AddCount(1, int.MaxValue);
        // Without the limit this would wrap round to a negative count.
        Cache<CacheCond>().AddCount(1, 1);

        Assert.Equal(0, Gold);
        Assert.Equal(0, Cache<CacheResource>().GetResourceCount(ConstDefine.SmallGoldId));
        Assert.Equal(0, Cache<CacheBag>().GetItemCount(1007));
        Assert.Equal(int.MaxValue, Cache<CacheCond>().GetMCond(1).Count);
    }

    [Fact]
    public void A_restart_takes_the_gears_away_but_keeps_their_rows_and_skills()
    {
        // The table must be in place before the restart that loads it. Its Speed of 150 becomes
        // 1.5 in the row.
        Game.Options.Tables["DataGear"] = """[{"Id":1,"Power":"20","Speed":150}]""";
        Game.Restart();
        var gears = Cache<CacheGear>();
        gears.Addgear(1, 1e9, 0.5f, [3, 4]);
        gears.GetGear(1)?.SkillState[1] = 1;

        gears.Restart();

        var expected = new MGear
        {
            Id = 1,
            Power = 20,
            Speed = 1.5f,
            AddTick = 1.5f,
            Skills = [3, 4],
            SkillState = [0, 0],
            FollowIds = [0, 0],
        };
        Assert.Empty(gears.GetAllGears());
        // The gear no longer counts as owned, but its row is still found by id. Comparing the JSON
        // covers all saved members at once: power and speed return to the table's values, skills
        // stay, and their states are cleared.
        Assert.Equal(RowJson.ToJson(expected), RowJson.ToJson(gears.GetGear(1)));
    }

    /// <summary>
    /// Each digit is a day: 0 closed, 1 open, 2 claimed. An open day is left waiting, so "2210000"
    /// does not change, and a full week of claims starts over at day 1.
    /// </summary>
    [Theory]
    [InlineData("1000000", "1000000")]
    [InlineData("2200000", "2210000")]
    [InlineData("2210000", "2210000")]
    [InlineData("2222222", "1000000")]
    public void The_sign_in_opens_the_day_after_the_last_one_claimed(string before, string after)
    {
        var days = Cache<CacheSignIn>();
        foreach (var (index, state) in before.Index())
            days.SetStateById(index + 1, state - '0');

        days.SetNextDay();

        Assert.Equal(after, string.Concat(days.GetAllSignIns().Select(day => day.State)));
    }

    /// <summary>
    /// The levels are added up in order, and the node whose sum reaches the maximum goes with all
    /// after it. With 10, 4 + 6 reaches it and only 4 stays; with 12, the full sum of 11 stays
    /// below and nothing goes.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(10, new[] { 4 })]
    [InlineData(11, new[] { 4, 6 })]
    [InlineData(12, new[] { 4, 6, 1 })]
    public void Each_research_page_is_trimmed_from_the_node_that_reaches_the_maximum(int maxPoint, int[] kept)
    {
        int[] levels = [4, 6, 1];
        var nodes = Cache<CacheResearchPoint>();
        for (var page = 1; page <= 2; page++)
        {
            Cache<CacheResearch>().GetMResearch().CurPage = page;
            foreach (var (index, level) in levels.Index())
            {
                for (var i = 0; i < level; i++)
                    nodes.AddResearch(1, index + 1);
            }
        }

        // Page 2 is now the current one, so the checks would show it if points of page 1 were
        // counted towards its limit.
        nodes.ResetAllResearchPoint(maxPoint);

        Assert.Equal(kept, nodes.GetAllResearchPoints().Select(node => node.Level));
        Assert.Equal(kept.Sum(), nodes.GetMPointsLevel().GetValueOrDefault(1));
    }

    [Fact]
    public void An_artifact_that_is_gone_leaves_its_grids_on_every_page()
    {
        var (artifacts, grids) = (Cache<CacheArtifact>(), Cache<CacheArtifactInlay>());
        artifacts.AddArtifact(7, 1);
        artifacts.AddArtifact(8, 1);
        grids.SetInlayState(1, 7, (int)ArtifactInlayState.NoEmpty);
        grids.AddPage(12);
        Cache<CacheArtifactPage>().SetMArtifactPage(12, []);
        grids.SetInlayState(2, 7, (int)ArtifactInlayState.NoEmpty);
        grids.SetInlayState(3, 8, (int)ArtifactInlayState.NoEmpty);

        artifacts.AddArtifact(7, -1);
        artifacts.DeleteArtifact(7);
        // Artifact 8 still has a copy, so this must not remove it: its grid keeps the 8 below.
        // Artifact 7 was brought down to zero first.
        artifacts.DeleteArtifact(8);
        grids.CheckArtifactRemove();

        Assert.Equal([0, 0, 8], grids.GetAllInalyGrids().Select(grid => grid.ArtifactId));
        Assert.Equal(new() { [1] = 0, [12] = 1 }, grids.GetMInlayCount());
    }

    [Fact]
    public void Buffs_taken_after_a_clear_fill_the_freed_places_the_last_freed_first()
    {
        var buffs = Cache<CacheSmallWorldBuff>();
        foreach (var id in new[] { 1, 2, 3 })
            buffs.AddBuff(id, -1);

        buffs.ClearBuffs();
        foreach (var id in new[] { 4, 5, 6, 7 })
            buffs.AddBuff(id, -1);

        // Clearing frees places 1, 2 and 3 in that order. Buff 4 takes the third, 5 the second, 6
        // the first, and 7 finds none free and goes to the end.
        Assert.Equal([6, 5, 4, 7], buffs.GetAllBuffs().Select(buff => buff.BuffId));
    }

    [Fact]
    public void A_bank_purchase_matures_overnight_and_waits_to_be_cashed()
    {
        var cache = Cache<CacheBank>();
        var bank = cache.GetMBank();
        (bank.TodaySel, bank.LastState, bank.States[0]) = (4, 1, 1);

        cache.RefreshBanks();
        Assert.Equal((4, 1, 0), (bank.TodaySel, bank.RefreshCnt, bank.States[0]));

        cache.NextDay();
        // The first night moves choice 4 from today to the last day. The second has no new choice,
        // and must not overwrite the 4 that still waits.
        cache.NextDay();
        Assert.Equal((0, 4, 0, 0), (bank.TodaySel, bank.LastSel, bank.LastState, bank.RefreshCnt));
    }
}
