/*
 * Passes advert requests to a single TTRewardAds, which Init builds on the service from the
 * settings. Before Init, loading and showing do nothing, and neither action is called.
 */
namespace Mainspring.Game.Framework.Adverts;

/// <summary>The game's side of rewarded adverts.</summary>
public sealed class TTAdsManager : Singleton<TTAdsManager>
{
    private TTRewardAds? ttRewardAds;

    public void Init() => ttRewardAds = new TTRewardAds(GetAdNative());

    public IAdNative GetAdNative() => GameSettings.Current.Adverts;

    public void LoadRewardAds() => ttRewardAds?.LoadRewardAd();

    /// <inheritdoc cref="TTRewardAds.ShowRewardAd"/>
    public void ShowRewardAds(Action? complete, Action? cancel) => ttRewardAds?.ShowRewardAd(complete, cancel);
}
