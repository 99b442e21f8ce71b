namespace Mainspring.Game.Framework.Adverts;

/// <summary>Holds one rewarded video at a time, and the actions of whoever asked for it last.</summary>
public sealed class TTRewardAds(IAdNative adNative) : IRewardVideoAdListener, IRewardAdInteractionListener
{
    private const string androidSlotId = "mainspring-reward";

    private IRewardVideoAd? rewardAd;
    private bool isDownloaded;
    private Action? onLoaded;
    private Action? onComplete;
    private Action? onCancel;

    public void LoadRewardAd()
    {
        if (rewardAd is null)
            adNative.LoadRewardVideoAd(new AdSlot(androidSlotId), this);
        else
            GameUtil.ShowMessage("广告已经加载");
    }

    /// <summary>Plays a video as soon as there is one.</summary>
    /// <param name="complete">Runs when the service has verified the reward.</param>
    /// <param name="cancel">Runs when the video fails. A video that the player closes early runs neither.</param>
    public void ShowRewardAd(Action? complete, Action? cancel)
    {
        (onLoaded, onComplete, onCancel) = (ShowIfDownloaded, complete, cancel);
        if (rewardAd is not null)
        {
            onLoaded();
            return;
        }

        LoadRewardAd();
        GameUtil.ShowMessage("广告正在加载中，请稍后！");
    }

    void IRewardVideoAdListener.OnError(int code, string message) => GameUtil.ShowMessage("广告加载失败，请稍后重试！");

    void IRewardVideoAdListener.OnRewardVideoAdLoad(IRewardVideoAd ad) => (rewardAd, isDownloaded) = (ad, false);

    void IRewardVideoAdListener.OnRewardVideoCached()
    {
        isDownloaded = rewardAd is not null;
        onLoaded?.Invoke();
    }

    void IRewardAdInteractionListener.OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName)
    {
        if (rewardVerify)
            onComplete?.Invoke();
    }

    void IRewardAdInteractionListener.OnVideoError() => onCancel?.Invoke();

    void IRewardAdInteractionListener.OnAdClose() => rewardAd = null;

    private void ShowIfDownloaded()
    {
        if (isDownloaded)
            rewardAd?.Show(this);
    }
}
