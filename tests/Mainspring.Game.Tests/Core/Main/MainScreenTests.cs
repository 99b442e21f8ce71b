/*
 * Plays the game through its main screen, with HeadlessGame.Playing instead of the small tables of
 * CoreTest. The tests move the host's clock, let frames run and leave and reenter the game, then
 * look at balances, open pages and labels. Run lets game time pass, while changing Host.Now shifts
 * only the clock, and several tests depend on that difference.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Core.Main;

public sealed class MainScreenTests
{
    private static double Gold => GameUtil.GetResourceCount(GoldId);

    [Fact]
    public void Strikes_and_saving_go_on_when_the_clock_is_set_back()
    {
        using var game = HeadlessGame.Playing();
        game.Run(1);
        var before = Gold;

        // Anything that waited for the clock to pass its last time would now stand still for a
        // day. Kill follows without a Step, so the gold found afterwards was saved during the 11
        // seconds.
        game.Host.Now -= TimeSpan.FromDays(1);
        game.Run(11);
        game.Kill();
        game.Restart();

        Assert.True(Gold > before);
    }

    /// <summary>
    /// The offline page appears somewhere between 29 and 32 seconds. Three days away still count as
    /// one new day, and a clock set back gives neither page nor day.
    /// </summary>
    [Theory]
    [InlineData(29, false, 0)]
    [InlineData(32, true, 0)]
    [InlineData(3 * 86400, true, 1)]
    [InlineData(-3 * 86400, false, 0)]
    public void Coming_back_credits_the_time_away_and_starts_at_most_one_new_day(
        int secondsAway,
        bool offline,
        int newDays
    )
    {
        using var game = HeadlessGame.Playing();
        game.Run(2);
        var day = PlayerManager.Instance.GetMPlayer().CreateDay;

        game.Reenter(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(
            (offline, day + newDays),
            (game.IsOpen<OfflineViewLogic>(), PlayerManager.Instance.GetMPlayer().CreateDay)
        );
    }

    [Fact]
    public void A_new_day_begins_with_the_next_start_and_not_at_midnight()
    {
        using var game = HeadlessGame.Playing();
        // Each daily counter is set to 1 so that a reset to 0 can be seen. The boss and the small
        // world have caches of their own, and each is updated after the direct change.
        PlayerManager.Instance.Change(player => (player.RestartCount, player.AdsCount, player.FreeCount) = (1, 1, 1));
        CacheManager.Instance.GetCache<CacheBoss>().GetMBoss().AtkCount = 1;
        CacheManager.Instance.GetCache<CacheBoss>().UpdateBoss();
        CacheManager.Instance.GetCache<CacheSmallWorld>().GetMSmallWorld().DailyMax = 1;
        CacheManager.Instance.GetCache<CacheSmallWorld>().UpdateSmallWorld();

        // Midnight passes while the game is running, and the counts must stay until Reenter starts
        // it again.
        game.Host.Now += TimeSpan.FromDays(1);
        game.Run(2);
        Assert.Equal([1, 1, 1, 1, 1], DailyCounts());

        game.Reenter();
        Assert.Equal([0, 0, 0, 0, 0], DailyCounts());

        static int[] DailyCounts()
        {
            var player = PlayerManager.Instance.GetMPlayer();
            return
            [
                player.RestartCount,
                player.AdsCount,
                player.FreeCount,
                CacheManager.Instance.GetCache<CacheBoss>().GetMBoss().AtkCount,
                CacheManager.Instance.GetCache<CacheSmallWorld>().GetMSmallWorld().DailyMax,
            ];
        }
    }

    [Fact]
    public void A_tap_on_the_stage_deals_at_least_fifty_and_a_won_stage_shows_nothing_left()
    {
        using var game = HeadlessGame.Playing();
        // No time passes between the two readings, so the 50 gold come from the tap and not from a
        // gear's strike.
        var before = Gold;
        game.Tap<PowerViewLogic>("node_Stage/img_BigGear");
        Assert.Equal(before + 50, Gold);

        // Twice the whole target overshoots it, so a plain difference would show a negative rest.
        StageManager.Instance.StageAddPower(StageManager.Instance.GetStageMaxProg() * 2);
        game.Run(0.1);

        Assert.EndsWith(" 0", game.Text<PowerViewLogic>("node_Stage/txt_Target"));
        Assert.True(game.IsOpen<StageWinViewLogic>());
    }

    [Fact]
    public void Only_the_newest_tips_are_kept_and_none_outlives_its_time()
    {
        using var game = HeadlessGame.Playing();
        var (page, gear) = (ZKUIPage.FindPage<PowerViewLogic>()!, GearManager.Instance.OwnedGears[0]);
        for (var i = 1; i <= 100; i++)
        {
            page.showTips(gear, $"tip{i}");
            page.showGearTips(gear, $"tip{i}");
            // No such gear is owned, so this must show nothing; otherwise the list below would
            // hold these texts more than once.
            page.showGearTips(new MGear { Id = 999 }, $"tip{i}");
        }

        Assert.Equal(40, Tips("node_Stage").Count());
        // Order compares text, which puts "tip100" before "tip98". They are the three newest of
        // the gear's tips.
        Assert.Equal(["tip100", "tip98", "tip99"], Tips("node_Power").Order());
        game.Run(1.5);
        Assert.Empty(Tips(""));

        // Searches the page again at each use, and the empty path covers all of it.
        IEnumerable<string> Tips(string path) =>
            game.Node<PowerViewLogic>(path)
                .GetAll<Label>()
                .Select(label => label.PlainText)
                .Where(text => text.StartsWith("tip"));
    }
}
