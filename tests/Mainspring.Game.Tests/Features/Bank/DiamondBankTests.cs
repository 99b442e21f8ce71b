/*
 * Plays the diamond bank through its page: buying a deposit, claiming it on a later day and
 * renewing the offer.
 */
using Mainspring.Game.Features.Bank;

namespace Mainspring.Game.Tests.Features.Bank;

public sealed class DiamondBankTests : RewardTest
{
    private const string Refresh = "node_Sell/btn_AdsRefresh";

    [Fact]
    public void A_deposit_needs_its_price_and_waits_until_it_is_claimed()
    {
        // Leaves the player one diamond short of the price of 100, so the single diamond given
        // below tips the balance.
        Give("1_2_99");
        OpenFromHub("btn_Bank");
        Assert.Equal("利息: 12%", Game.Text<DiamondBankViewLogic>("node_Sell/comp_Bank1/txt_Interest"));
        AssertRefused<DiamondBankViewLogic>("node_Sell/comp_Bank1/btn_Buy", "钻石不足！");

        Give("1_2_1");
        Game.Tap<DiamondBankViewLogic>("node_Sell/comp_Bank1/btn_Buy");
        Game.Confirm();
        Assert.Equal((1, 1), (Counted(CondType.NormalBank), Counted(CondType.RedBank)));

        // Two days pass without a visit, and the claim still pays the 100 with its 12%, which is
        // 112.
        NextDay();
        NextDay();
        OpenFromHub("btn_Bank");
        Claim<DiamondBankViewLogic>("node_Award/comp_LastDay/btn_Buy", 112);
    }

    [Fact]
    public void The_offer_is_renewed_five_times_a_day_even_by_an_advert_that_outlasts_the_page()
    {
        OpenFromHub("btn_Bank");
        Game.Tap<DiamondBankViewLogic>(Refresh);
        ZKUIPage.FindPage<DiamondBankViewLogic>()!.Close();
        Game.WatchAdvert();

        // With this item the four remaining refreshes go through without an advert being watched.
        Give("2_2008_1");
        OpenFromHub("btn_Bank");
        Assert.Equal("（4/5）", Game.Text<DiamondBankViewLogic>("node_Sell/txt_RefreshCnt"));
        for (var i = 0; i < 4; i++)
            Game.Tap<DiamondBankViewLogic>(Refresh);
        AssertRefused<DiamondBankViewLogic>(Refresh, "今日刷新次数已达上限！");
    }
}
