/*
 * Resets the per-day state once the date has moved past the one stored with the player.
 * onCheckLogin compares the two dates through DayKey and goes on only if today is later or no date
 * is stored. Reset then writes each cache right after its change.
 */
using System.Globalization;
using Mainspring.Game.Core.Player;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Core.Main;

/// <summary>Starts a new day: everything that is counted per day begins again. It is checked only when the game starts.</summary>
internal static class DailyRollover
{
    public static void onCheckLogin()
    {
        var today = GameUtil.DateText(GameUtil.Now);
        var stored = PlayerManager.Instance.GetMPlayer().Date;
        // An empty date, which DayKey could not parse, counts as a new day. A stored date later
        // than today resets nothing.
        if (stored != "" && DayKey(stored) >= DayKey(today))
            return;

        Reset<CacheSignIn>(signIn => signIn.SetNextDay());
        Reset<CacheGetDiamond>(diamonds => diamonds.ResetAllMGetDiamond());
        Reset<CacheShop>(shop => shop.ResetAllShops());
        PlayerManager.Instance.Change(player =>
        {
            player.CreateDay++;
            player.GiftDay++;
            player.Date = today;
            (player.RestartCount, player.AdsCount, player.FreeCount) = (0, 0, 0);
        });
        Reset<CacheBoss>(bosses =>
        {
            var boss = bosses.GetMBoss();
            (boss.AddCount, boss.AtkCount, boss.Damage, boss.AwardGet, boss.DailyGet) = (0, 0, 0, 0, 0);
            bosses.UpdateBoss();
        });
        Reset<CacheSmallWorld>(worlds =>
        {
            worlds.GetMSmallWorld().DailyMax = 0;
            worlds.UpdateSmallWorld();
        });
        SmallWorldManager.Instance.LeaveSmallWorld();
        Reset<CacheSmallWorldDaily>(awards => awards.ClearAward());
        Reset<CacheBank>(bank => bank.NextDay());
    }

    /// <summary>
    /// Turns year-month-day into a number that sorts by date: 2024-3-15 gives 2024000 + 150 + 15 =
    /// 2024165. Month and day add at most 631, so they never reach the next year's 1000.
    /// </summary>
    private static int DayKey(string date)
    {
        var parts = Array.ConvertAll(date.Split('-'), part => int.Parse(part, CultureInfo.InvariantCulture));
        return parts[0] * 1000 + parts[1] * 50 + parts[2];
    }

    private static void Reset<T>(Action<T> reset)
        where T : DBCache, new()
    {
        var cache = CacheManager.Instance.GetCache<T>();
        reset(cache);
        cache.FastPersist();
    }
}
