/*
 * Gives StageAwards its one-time reward column, all-time best stage and own claim cache. The base
 * class decides what may be claimed, and calls Record for each stage before one Persist.
 */
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.SmallWorld.Awards;

/// <summary>Paid once per save, for the best stage ever reached.</summary>
public sealed class OneTimeAwards : StageAwards
{
    private readonly CacheSmallWorldAward cacheAward = CacheManager.Instance.GetCache<CacheSmallWorldAward>();

    public override int Reached => SmallWorldManager.Instance.GetMSmallWorld().MaxStage;

    /// <summary>
    /// A stage without a cached award is unclaimed, as the pattern fails on null.
    /// </summary>
    public override bool IsClaimed(DataSmallWorld stage) => cacheAward.GetMAward(stage.Id) is { State: 1 };

    protected override string RewardOf(DataSmallWorld stage) => stage.Award;

    protected override void Record(DataSmallWorld stage) => cacheAward.AddAward(stage.Id);

    protected override void Persist() => cacheAward.FastPersist();
}
