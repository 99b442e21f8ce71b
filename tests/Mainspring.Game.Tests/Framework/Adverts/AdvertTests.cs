/*
 * Requests reward adverts in three ways and checks which reward callback runs.
 */
namespace Mainspring.Game.Tests.Framework.Adverts;

public sealed class AdvertTests
{
    [Fact]
    public void Only_an_advert_watched_to_its_end_pays_and_only_the_last_caller()
    {
        using var game = HeadlessGame.Playing();
        List<string> paid = [];

        TTAdsManager.Instance.ShowRewardAds(() => paid.Add("left early"), null);
        game.Run(4.9);
        game.Tap<AdvertViewLogic>("btn_Quit");
        TTAdsManager.Instance.ShowRewardAds(() => paid.Add("replaced"), null);
        // Takes over from the request just above before any time passes, so only this callback is
        // left to be paid when the advert ends.
        TTAdsManager.Instance.ShowRewardAds(() => paid.Add("watched"), null);
        game.Run(12);

        Assert.Equal(["watched"], paid);
        Assert.False(game.IsOpen<AdvertViewLogic>());
    }
}
