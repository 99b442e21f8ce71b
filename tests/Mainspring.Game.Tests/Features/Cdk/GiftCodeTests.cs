/*
 * Checks the redeeming of gift codes from the typed text to the paid award and the stored list of
 * used codes. The constructor sets a reply that pays 100 diamonds, and a test that needs another
 * one replaces it before redeeming. Redeem opens the page each time, because a success closes it,
 * and answers the toasts of that one tap.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Cdk;

namespace Mainspring.Game.Tests.Features.Cdk;

public sealed class GiftCodeTests : OnlineTest
{
    private const string Field = "node_Info/input_Cdk";
    private const string Used = "此兑换码已经使用过啦！";

    public GiftCodeTests() => Reply = "\"ok_1_2_100\"";

    [Fact]
    public void A_code_pays_once_in_any_letter_case_even_with_an_underscore()
    {
        Assert.Equal(["请输入兑换码！"], Redeem(""));
        // The code "gif" comes after "gift" on purpose: the used codes are kept in one string, and
        // a plain search for "_GIF" would find it inside "_GIFT" and refuse a fresh code.
        foreach (var code in (string[])["gift", "new_year", "gif"])
        {
            Assert.Equal(["兑换成功！"], Redeem(code));
            Assert.EndsWith($"&username={Account}&cdk={code}", Server.Requests[^1].Line);
            Assert.False(Game.IsOpen<CdkViewLogic>());
            Game.TakeAward();
        }
        Game.Kill();
        Game.Reenter();

        Assert.Equal([Used], Redeem("Gift"));
        Assert.Equal([Used], Redeem("New_Year"));
        Assert.Equal(("_GIFT_NEW_YEAR_GIF", 300), (Player.Cdk, HeldDiamonds));
    }

    /// <summary>
    /// An error reply shows its middle part if it has one, otherwise the general toast. An award
    /// list counts as a whole: in "ok_1_2_100,1_2" the first entry is sound, yet nothing is paid
    /// because the second lacks its count.
    /// </summary>
    [Theory]
    [InlineData(Down, "Connection refused")]
    [InlineData("\"error_已过期_7\"", "已过期")]
    [InlineData("error", "兑换失败！")]
    [InlineData("", "兑换失败！")]
    [InlineData("<html>Welcome</html>", "兑换失败！")]
    [InlineData("1_2_100", "兑换失败！")]
    [InlineData("ok_", "兑换失败！")]
    [InlineData("ok_1_2_100,1_2", "兑换失败！")]
    [InlineData("ok_1_2_-100", "兑换失败！")]
    [InlineData("ok_2_1013_2000000000", "兑换失败！")]
    [InlineData("ok_1_2_100,3_99999_1", "兑换失败！")]
    public void Anything_but_a_sound_reward_leaves_the_code_unused(string reply, string toast)
    {
        Reply = reply;

        Assert.Equal([toast], Redeem("gift"));
        Assert.Equal(("", 0), (Player.Cdk ?? "", HeldDiamonds));
        Assert.True(Game.IsOpen<CdkViewLogic>());
    }

    [Fact]
    public void Late_answers_pay_once_for_the_code_that_was_sent()
    {
        Slowly(() =>
        {
            // Sends "gift" twice before an answer arrives, then changes the field and closes the
            // page. The first answer pays and the second finds the code used. What gets stored is
            // the code that was sent, not "other".
            Redeem("gift");
            Game.Tap<CdkViewLogic>("btn_Sure");
            Game.Type<CdkViewLogic>(Field, "other");
            Game.Tap<CdkViewLogic>("node_Close");
        });

        Assert.Equal(["兑换成功！", Used], Game.Toasts);
        Assert.Equal(("_GIFT", 100), (Player.Cdk, HeldDiamonds));
    }

    [Fact]
    public void A_player_without_an_account_sends_the_fallback_name()
    {
        PlayerManager.Instance.Change(player => player.Username = "");
        Redeem("gift");
        Assert.Contains("&username=qvh&", Server.Requests[^1].Line);
    }

    private List<string> Redeem(string code)
    {
        Game.Show<CdkViewLogic>();
        Game.Type<CdkViewLogic>(Field, code);
        return ToastsOf<CdkViewLogic>("btn_Sure");
    }
}
