/*
 * Plays the daily rewards in turn, then kills the game and checks that each one stays claimed. The
 * main loop runs one step per feature for each day, and the steps depend on each other through the
 * diamonds held and the counters of spending and progress. AssertNothingIsLeft then taps the same
 * rewards again and expects a refusal or no payment. The expected amounts depend on the day
 * number, so a change to one step can shift what later steps or days should find.
 */
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.Bank;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.Shop;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.Features.Tree;
using Mainspring.Game.Features.Wheel;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Features;

/// <summary>Eight days of a player's round of rewards, by taps alone.</summary>
public sealed class EightDaysTests : RewardTest
{
    private const string List = "node_Scroll/grid_Content";

    /// <summary>
    /// Indexed by the day within a round of seven, so day 8 pays 60 again. A zero stands for a day
    /// whose reward changes no diamonds.
    /// </summary>
    private static readonly int[] SignInDiamonds = [60, 0, 0, 40, 50, 70, 0];

    [Fact]
    public void Every_reward_pays_once_on_its_day_even_if_the_game_is_killed()
    {
        // The order matters. The free diamonds come first, at least 181 on day 1, and cover the
        // 120 spent at the bank and the shop. The shop visit must precede the goals because it
        // finds the egg claimed there, and the events come last because they count the day's
        // spending.
        for (var day = 1; day <= 8; day++)
        {
            SignIn(day);
            TakeFreeDiamonds(day);
            Bank(day);
            Shop(day);
            WaterTree(day);
            ClaimGoals(day);
            ClaimEvents(day);

            Game.Kill();
            ComeBack();
            AssertNothingIsLeft(day);
            NextDay();
        }

        // The last NextDay has led into day 9. The spending event is over by then, so its button
        // is gone and its claim mark is back at 0.
        Game.GoToTab("btn_Gear");
        Assert.False(Game.Node<GearViewLogic>("node_Btns/btn_DiamondReturn").Active);
        Assert.Equal(0, CacheManager.Instance.GetCache<CacheDiamondReturn>().GetDiamondReturn(1).Get);
    }

    private static string SignInCard(int day) => $"node_SignIn/comp_Signin{(day - 1) % 7 + 1}";

    /// <summary>
    /// The event is open for four days but has three rewards, so day 5 shows the button with
    /// nothing new to claim.
    /// </summary>
    private static bool HasLoginEvent(int day) => day is >= 2 and <= 5;

    private void SignIn(int day)
    {
        OpenFromPower("btn_SignIn");
        Assert.Contains($"第{(day - 1) % 7 + 1}天", Game.Text<SignInViewLogic>("txt_Tips"));
        Claim<SignInViewLogic>($"{SignInCard(day)}/btn_Get", SignInDiamonds[(day - 1) % 7]);
        // On day 7 the next card would wrap round to card 1, which was claimed in this round and
        // so would not give this toast.
        if (day != 7)
            AssertRefused<SignInViewLogic>($"{SignInCard(day + 1)}/btn_Day", "不满足签到条件！");
        Close<SignInViewLogic>();
    }

    private void TakeFreeDiamonds(int day)
    {
        OpenFromPower("btn_GetDiamond");
        // The first three uses pay at once. The next two pay nothing on the tap and 30 only when
        // the advert has been watched, which makes 150 a day.
        for (var free = 0; free < 3; free++)
            Claim<GetDiamondViewLogic>($"{Advert}/btn_Get", 30);
        for (var watched = 0; watched < 2; watched++)
        {
            Claim<GetDiamondViewLogic>($"{Advert}/btn_Get", 0);
            AssertDiamonds(30, Game.WatchAdvert);
        }
        Claim<GetDiamondViewLogic>($"{Share}/btn_Get", 20);

        Game.Tap<GetDiamondViewLogic>($"{Wheel}/btn_Get");
        Game.Confirm();
        Game.Tap<TurnableViewLogic>("btn_Start");
        Game.WatchAdvert();
        // Lets the wheel turn to its end, since the award can be taken only after that.
        Game.Run(3);
        Assert.Single(Game.TakeAward());
        Assert.Equal(day, Counted(CondType.CompTurnCnt));

        // The gift pays 11 on day 1 and 22 on day 2, and from day 3 its entry is missing from the
        // page altogether.
        if (day <= 2)
            Claim<GetDiamondViewLogic>($"{Gift}/btn_Get", 11 * day);
        else
            Assert.Null(Game.Node<GetDiamondViewLogic>().Find(Gift));
        Close<GetDiamondViewLogic>();
    }

    private void Bank(int day)
    {
        OpenFromHub("btn_Bank");
        // Collects the deposit of the day before, 100 with 12 interest, so day 1 has none. Today's
        // purchase below feeds tomorrow's claim.
        if (day > 1)
            Claim<DiamondBankViewLogic>("node_Award/comp_LastDay/btn_Buy", 112);
        Game.Tap<DiamondBankViewLogic>("node_Sell/comp_Bank2/btn_Buy");
        AssertDiamonds(-100, Game.Confirm);
        Close<DiamondBankViewLogic>();
    }

    private void Shop(int day)
    {
        Game.GoToTab("btn_Other");
        Assert.Equal("日限: 2/2", Game.Text<OtherViewLogic>($"{List}/comp_2/txt_Limit"));
        Game.Tap<OtherViewLogic>($"{List}/comp_2/btn_Buy");
        // A negative amount is a price: Claim compares the diamonds before and after the tap. Two
        // purchases use up the daily limit.
        Claim<ShopBuyViewLogic>("node_Cost/btn_Sure", -10);
        Claim<ShopBuyViewLogic>("node_Cost/btn_Sure", -10);
        Close<ShopBuyViewLogic>();
        Assert.Equal("日限: 0/2", Game.Text<OtherViewLogic>($"{List}/comp_2/txt_Limit"));
        if (day != 3)
            return;

        // This item cannot be bought, but trying to buy it finds the egg, which ClaimGoals claims
        // later on the same day.
        Game.Tap<OtherViewLogic>("node_Tab/btn_Tab1");
        Game.Tap<OtherViewLogic>($"{List}/comp_1/btn_Buy");
        AssertRefused<ShopBuyViewLogic>("node_Cost/btn_Sure", "不开放！");
        Assert.Contains("发现彩蛋：充值", Game.Toasts);
        Close<ShopBuyViewLogic>();
    }

    private void WaterTree(int day)
    {
        OpenFromHub("btn_Tree");
        // One watering a day raises the tree by one level, and the award of that level pays as
        // many diamonds as its number. Level 6 is the last, so days 7 and 8 are refused.
        if (day <= 6)
        {
            Game.Tap<TreeViewLogic>("btn_Water");
            Claim<TreeViewLogic>($"node_Award/comp_Award{day}/btn_Get", day);
        }
        else
            AssertRefused<TreeViewLogic>("btn_Water", "参天树等级已达上限！");
        Close<TreeViewLogic>();
    }

    private void ClaimGoals(int day)
    {
        OpenFromPower("btn_MainTask");
        if (day <= 2)
            Claim<MainTaskViewLogic>("node_Btns/btn_Get", day == 1 ? 5 : 7);
        Close<MainTaskViewLogic>();

        OpenFromPower("btn_Achieve");
        // The achievement has two steps, worth 10 on day 1 and 20 on day 8. On the days between,
        // the page is only opened and closed.
        if (day is 1 or 8)
            Claim<AchieveViewLogic>($"{List}/comp_Achieve_1/node_Btns/btn_Get", day == 1 ? 10 : 20);
        Close<AchieveViewLogic>();

        OpenFromHub("btn_Egg");
        if (day == 3)
            Claim<EggViewLogic>($"{List}/comp_Egg_1/node_Btns/btn_Get", 88);
        Close<EggViewLogic>();
    }

    private void ClaimEvents(int day)
    {
        OpenFromHub("btn_DiamondReturn");
        // The bank takes 100 and the shop 20 a day, so the counter stands at 120 on day 1 and
        // passes the 200 on day 2 with 240.
        Assert.Contains($"（{120 * day}/200）", Game.Text<DiamondReturnViewLogic>($"{List}/comp_1/txt_Cond"));
        if (day == 2)
            Claim<DiamondReturnViewLogic>($"{List}/comp_1/node_Btns/btn_Get", 30);
        Close<DiamondReturnViewLogic>();

        Game.GoToTab("btn_Power");
        Assert.Equal(HasLoginEvent(day), Game.Node<PowerViewLogic>("node_Btns/btn_NewYear").Active);
        if (day is < 2 or > 4)
            return;

        OpenFromPower("btn_NewYear");
        Claim<NewYearViewLogic>($"node_Pages/comp_NewYear{day - 1}/btn_Get", day - 1);
        // The page for the next day must still be shut. Day 4 claims the third and last page, so
        // there is no next one to try.
        if (day < 4)
            AssertRefused<NewYearViewLogic>($"node_Pages/comp_NewYear{day}/btn_Cant", "未开始！");
        Close<NewYearViewLogic>();
    }

    private void AssertNothingIsLeft(int day)
    {
        OpenFromPower("btn_SignIn");
        AssertRefusedAndClose<SignInViewLogic>($"{SignInCard(day)}/btn_Received", "奖励已领取！");

        OpenFromPower("btn_GetDiamond");
        AssertRefused<GetDiamondViewLogic>($"{Advert}/btn_Get", "次数不足！");
        AssertRefused<GetDiamondViewLogic>($"{Wheel}/btn_Get", "次数不足！");
        if (day <= 2)
            AssertRefused<GetDiamondViewLogic>($"{Gift}/btn_Get", "今日已领取！");
        AssertRefusedAndClose<GetDiamondViewLogic>($"{Share}/btn_Get", "分享冷却中！");

        OpenFromHub("btn_Bank");
        // This slot holds the deposit that falls due today. Day 1 has none, and on later days it
        // was collected in Bank.
        AssertRefused<DiamondBankViewLogic>(
            "node_Award/comp_Today/btn_Buy",
            day == 1 ? "尚未购买产品！" : "本金及利息已领取！"
        );
        // The purchase was made on the second offer, yet the first is refused too: the limit is
        // one deposit a day, not one per offer.
        AssertRefusedAndClose<DiamondBankViewLogic>("node_Sell/comp_Bank1/btn_Buy", "今日已购买！");

        Game.GoToTab("btn_Other");
        Game.Tap<OtherViewLogic>($"{List}/comp_2/btn_Buy");
        AssertRefusedAndClose<ShopBuyViewLogic>("node_Cost/btn_Sure", "已达每日购买上限！");

        OpenFromHub("btn_Tree");
        // The tree stops at level 6, so days 7 and 8 look at the sixth award again.
        AssertRefusedAndClose<TreeViewLogic>($"node_Award/comp_Award{Math.Min(day, 6)}/btn_Got", "奖励已领取！");

        OpenFromPower("btn_MainTask");
        // A tap that pays nothing is checked as a claim of 0. From day 2 the button is still the
        // one for claiming, but it must not pay again.
        Claim<MainTaskViewLogic>(day == 1 ? "node_Btns/btn_NoFinish" : "node_Btns/btn_Get", 0);
        Close<MainTaskViewLogic>();

        OpenFromPower("btn_Achieve");
        var (button, toast) = day < 8 ? ("btn_NoGet", "不满足领取条件！") : ("btn_AllGet", "已全部领完啦！");
        AssertRefusedAndClose<AchieveViewLogic>($"{List}/comp_Achieve_1/node_Btns/{button}", toast);

        OpenFromHub("btn_Egg");
        (button, toast) = day < 3 ? ("btn_NoFind", "尚未发现彩蛋！") : ("btn_Got", "已领取彩蛋奖励！");
        AssertRefusedAndClose<EggViewLogic>($"{List}/comp_Egg_1/node_Btns/{button}", toast);

        OpenFromHub("btn_DiamondReturn");
        (button, toast) = day < 2 ? ("btn_NoGet", "需花费200钻石") : ("btn_Got", "已领取！");
        AssertRefusedAndClose<DiamondReturnViewLogic>($"{List}/comp_1/node_Btns/{button}", toast);

        if (!HasLoginEvent(day))
            return;
        OpenFromPower("btn_NewYear");
        // On day 5 no new page exists, so the third one, claimed on day 4, is checked once more.
        AssertRefusedAndClose<NewYearViewLogic>(
            $"node_Pages/comp_NewYear{Math.Min(day - 1, 3)}/btn_Got",
            "奖励已领取！"
        );
    }

    private void AssertRefusedAndClose<TPage>(string path, string toast)
        where TPage : ZKUIPage
    {
        AssertRefused<TPage>(path, toast);
        Close<TPage>();
    }
}
