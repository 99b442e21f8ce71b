namespace Mainspring.Game.Framework.Adverts;

/// <summary>Stands in for an advertising service, with a short picture of our own and no network.</summary>
public sealed class HouseAdverts : IAdNative
{
    public void LoadRewardVideoAd(AdSlot slot, IRewardVideoAdListener listener) =>
        GameUtil.DelayInvoke(
            FrameClock.FrameSeconds,
            () =>
            {
                listener.OnRewardVideoAdLoad(new Video(slot));
                listener.OnRewardVideoCached();
            }
        );

    private sealed class Video(AdSlot slot) : IRewardVideoAd
    {
        public void Show(IRewardAdInteractionListener listener) =>
            ZKUIPage.ShowPage<AdvertViewLogic>(new AdvertViewLogic.Showing(slot, listener));
    }
}
