namespace Mainspring.Game.Framework.Adverts;

/// <summary>Hears how the loading of a video goes.</summary>
public interface IRewardVideoAdListener
{
    void OnError(int code, string message);

    void OnRewardVideoAdLoad(IRewardVideoAd ad);

    /// <summary>The loaded video has been downloaded, and can be shown.</summary>
    void OnRewardVideoCached();
}
