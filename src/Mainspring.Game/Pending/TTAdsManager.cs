/*
 * Takes two callbacks for a reward ad and returns without calling either.
 */
namespace Mainspring.Game.Framework.Shell;

public sealed class TTAdsManager : Singleton<TTAdsManager>
{
    public void ShowRewardAds(Action onComplete, Action onCancel) { }
}
