using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.SmallWorld.Awards;

/// <summary>Awards for the small world's stages. Each unlocks on reaching its stage, not on clearing it.</summary>
public abstract class StageAwards
{
    private const string NoAward = "-1";

    /// <summary>The best stage that counts for these awards.</summary>
    public abstract int Reached { get; }

    /// <summary>The stages that have such an award.</summary>
    public IEnumerable<DataSmallWorld> Stages =>
        SmallWorldManager.Instance.GetAllStageConfig().Where(stage => RewardOf(stage) != NoAward);

    public abstract bool IsClaimed(DataSmallWorld stage);

    public bool CanClaim(DataSmallWorld stage) => stage.Id <= Reached && !IsClaimed(stage);

    /// <summary>Grants one award, or tells the player why not.</summary>
    public bool Claim(DataSmallWorld stage)
    {
        if (!CanClaim(stage))
            return GameUtil.Refuse(IsClaimed(stage) ? "奖励已领取！" : "暂不可领取！");
        Grant([stage]);
        return true;
    }

    /// <summary>Grants every claimable award in one dialog, or tells the player that there is none.</summary>
    public void ClaimAll()
    {
        if (Stages.Where(CanClaim).ToList() is [_, ..] claimable)
            Grant(claimable);
        else
            GameUtil.ShowMessage("暂无可领奖励！");
    }

    protected abstract string RewardOf(DataSmallWorld stage);

    /// <summary>Marks the award as claimed, to be written by <see cref="Persist"/>.</summary>
    protected abstract void Record(DataSmallWorld stage);

    /// <summary>Writes the claims recorded so far.</summary>
    protected abstract void Persist();

    // The claims are written, once, before anything is granted.
    private void Grant(List<DataSmallWorld> stages)
    {
        stages.ForEach(Record);
        Persist();
        GameUtil.GetReward(string.Join(',', stages.Select(RewardOf)));
    }
}
