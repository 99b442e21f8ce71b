/*
 * Plays the game headless with its real tables and checks what a player can earn from them. One
 * test compares the conditions in two tables. The others drive the screens by node path, from a
 * start date that PlayingOn sets. Expected amounts are read from the tables rather than written
 * here, so retuning a price does not break a test.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.Shop;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Features;

/// <summary>What the shipped tables promise the player, whatever their numbers are tuned to.</summary>
public sealed class ShippedRewardTests
{
    private const string List = "node_Scroll/grid_Content";

    [Fact]
    public void Every_counter_has_a_main_task_or_else_an_egg()
    {
        using var game = HeadlessGame.Playing();
        var tasks = DataManager.Instance.GetDal<DalMainTask>().All.Select(task => CounterOf(task.Cond));
        var eggs = DataManager.Instance.GetDal<DalEgg>().All.Select(egg => CounterOf(egg.Cond));

        // Except keeps the enum's ascending order, which is why the egg side is sorted. Equality
        // cuts both ways: a counter with neither task nor egg fails, and so does an egg on a
        // counter that already has a main task.
        Assert.Equal(Enum.GetValues<CondType>().Except(tasks), eggs.Distinct().Order());

        static CondType CounterOf(string cond) => (CondType)Condition.Parse(cond).Type;
    }

    [Fact]
    public void The_privilege_can_be_had_for_diamonds_which_count_towards_the_rebate()
    {
        using var game = PlayingOn(2026, 12, 20);
        // Single makes the test fail if tab 3 offers the privilege twice or not at all.
        var privilege = ShopOffer.OnTab(3).Single(offer => offer.First.ID == ItemId.SkipAds).Data;
        // Grants exactly the price, so the purchase empties the grant and the spent total checked
        // below must equal that same price.
        Diamonds.Grant(privilege.CostCnt);

        game.GoToTab("btn_Other");
        game.Tap<OtherViewLogic>("node_Tab/btn_Tab3");
        game.Tap<OtherViewLogic>($"{List}/comp_{privilege.Id}/btn_Buy");
        game.Tap<ShopBuyViewLogic>("node_Cost/btn_Sure");
        game.TakeAward();
        game.Tap<ShopBuyViewLogic>("node_Close");
        Assert.True(PlayerManager.Instance.GetMPlayer().CanSkipAds);

        game.GoToTab("btn_Gear");
        game.Tap<GearViewLogic>("node_Btns/btn_DiamondReturn");
        Assert.Equal($"{privilege.CostCnt}", game.Text<DiamondReturnViewLogic>("txt_Spent"));
        game.Tap<DiamondReturnViewLogic>($"{List}/comp_1/node_Items/comp_Item2/img_Color");
        Assert.True(game.IsOpen<ItemTipsViewLogic>());
    }

    [Theory]
    [InlineData(2026, 12, 26)]
    [InlineData(2027, 2, 6)]
    [InlineData(2029, 5, 20)]
    public void A_feast_day_has_its_login_gift(int year, int month, int day)
    {
        using var game = PlayingOn(year, month, day);
        game.Tap<PowerViewLogic>("node_Btns/btn_NewYear");
        game.Tap<NewYearViewLogic>("node_Pages/comp_NewYear1/btn_Get");

        Assert.NotEmpty(game.TakeAward());
    }

    /// <summary>
    /// Starts at nine in the morning by the game time zone's base offset, so the date given is the
    /// game's own calendar day whatever zone the machine is in.
    /// </summary>
    private static HeadlessGame PlayingOn(int year, int month, int day) =>
        HeadlessGame.Playing(
            options: new()
            {
                Start = new DateTimeOffset(year, month, day, 9, 0, 0, HeadlessGame.TimeZone.BaseUtcOffset),
            }
        );
}
