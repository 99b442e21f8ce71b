namespace Mainspring.Game.Framework.Adverts;

/// <summary>A rewarded video that has been loaded.</summary>
public interface IRewardVideoAd
{
    void Show(IRewardAdInteractionListener listener);
}
