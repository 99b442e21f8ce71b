/*
 * Works out from an egg's condition, at each call, whether it is found, and reads from the save
 * whether it is claimed.
 */
using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Features.Eggs;

/// <summary>The easter eggs: hidden goals, each of which pays once.</summary>
public static class EggHunt
{
    public static IReadOnlyList<DataEgg> All => DataManager.Instance.GetDal<DalEgg>().All;

    private static CacheEgg Cache => CacheManager.Instance.GetCache<CacheEgg>();

    public static bool IsFound(DataEgg egg) => CondManager.Instance.CheckCond(egg.Cond);

    public static bool IsClaimed(DataEgg egg) => Cache.GetEgg(egg.Id).Get == 1;

    /// <summary>
    /// Checks nothing itself, so the caller must first make sure that the egg is found and
    /// unclaimed. The mark is saved before the reward is paid.
    /// </summary>
    public static void Claim(DataEgg egg)
    {
        Cache.SetGet(egg.Id, 1);
        Cache.FastPersist();
        GameUtil.GetReward(egg.Award);
    }
}
