/*
 * Gives StageAwards its daily reward column, daily best stage and daily claim cache. The base
 * class decides what may be claimed, and calls Record for each stage before one Persist.
 */
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.SmallWorld.Awards;

/// <summary>Paid once a day, for the best stage reached that day.</summary>
public sealed class DailyAwards : StageAwards
{
    private readonly CacheSmallWorldDaily cacheAward = CacheManager.Instance.GetCache<CacheSmallWorldDaily>();

    public override int Reached => SmallWorldManager.Instance.GetMSmallWorld().DailyMax;

    /// <summary>
    /// A stage without a cached award is unclaimed, as the pattern fails on null.
    /// </summary>
    public override bool IsClaimed(DataSmallWorld stage) => cacheAward.GetMAward(stage.Id) is { State: 1 };

    protected override string RewardOf(DataSmallWorld stage) => stage.AwardDaliy;

    protected override void Record(DataSmallWorld stage) => cacheAward.AddAward(stage.Id);

    protected override void Persist() => cacheAward.FastPersist();
}
