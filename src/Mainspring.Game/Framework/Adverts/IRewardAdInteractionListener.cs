namespace Mainspring.Game.Framework.Adverts;

/// <summary>Hears how the playing of a video goes.</summary>
public interface IRewardAdInteractionListener
{
    void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName);

    void OnVideoError();

    void OnAdClose();
}
