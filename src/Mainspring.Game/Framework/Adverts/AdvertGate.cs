namespace Mainspring.Game.Framework.Adverts;

/// <summary>The way to anything that an advert pays for.</summary>
public static class AdvertGate
{
    /// <summary>Asks whether to watch an advert, and grants once it has been watched. The asking page may have closed by then.</summary>
    public static void Ask(string question, Action grant) =>
        CommonTipsViewLogic.Ask(
            question,
            () => TTAdsManager.Instance.ShowRewardAds(grant, () => GameUtil.ShowMessage("播放失败！"))
        );
}
