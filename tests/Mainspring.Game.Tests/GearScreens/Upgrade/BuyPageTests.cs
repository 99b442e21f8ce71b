/*
 * Checks the purchase page of a gear: buying, refusal, the colour of the price, the hint on item
 * costs, and the arrows to neighbouring gears. Each test enters with a set amount of gold and
 * opens the page with a gear id. Once the shown gear is owned, whether by purchase or by moving to
 * it, the page gives way to that gear's own page.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.Tests.GearScreens.Upgrade;

public sealed class BuyPageTests : GearPageTest
{
    private const string FirstCost = "node_Info/grid_Buy/node_cost";

    [Fact]
    public void A_purchase_leads_to_the_gears_own_page_and_is_kept()
    {
        // The gear costs 100, which leaves the 30 read after the crash.
        Enter(gold: 130);
        Game.Show<GearBuyViewLogic>(KaifazheId);

        Tap("btn_Buy");

        Assert.False(Game.IsOpen<GearBuyViewLogic>());
        Assert.True(Game.IsOpen<GearInfoViewLogic>());
        Crash();
        Assert.Equal((true, 30), (Gear(KaifazheId).IsOwned, Gold));
    }

    [Fact]
    public void A_refused_purchase_leaves_the_page_open()
    {
        // The gold would be enough, so only the condition, passing stage 5, can refuse the
        // purchase.
        Enter(gold: 100, SlowGear(2, cond: "7_5"));
        Game.Show<GearBuyViewLogic>(2);

        Tap("btn_Buy");

        Assert.Equal("需通关第5关！", Game.Toasts[^1]);
        Assert.Equal("需通关第5关", Game.Text<GearBuyViewLogic>("node_Info/txt_Cond"));
    }

    [Fact]
    public void The_price_follows_the_purse()
    {
        Enter(gold: 100);
        Game.Show<GearBuyViewLogic>(2);
        Assert.Equal(Colored("100", ColorType.Green), Markup<GearBuyViewLogic>(FirstCost + "/txt_Cost"));

        // One gold too little changes only the colour, so the test compares the markup, not the
        // plain text. The page picks up the change after its refresh delay.
        SetCurrency(GoldId, 99);
        Game.Run(RefreshSeconds);

        Assert.Equal(Colored("100", ColorType.Red), Markup<GearBuyViewLogic>(FirstCost + "/txt_Cost"));
    }

    [Fact]
    public void Only_an_items_icon_tells_where_it_comes_from()
    {
        // Gear 2 costs an item and gear 3 costs gold, so moving on with the arrow must also switch
        // the hint off.
        Enter(gold: 0, SlowGear(2, cost: $"2_{ItemId.FirstBook}_5"));
        Game.Show<GearBuyViewLogic>(2);

        Game.Tap<GearBuyViewLogic>(FirstCost + "/img_Cost");
        Assert.Equal(Items.GetitemName(ItemId.FirstBook) + "：1.技能获得，2.资源中心生产。", Game.Toasts[^1]);

        Tap("btn_Next");
        Assert.False(Game.CanTap<GearBuyViewLogic>(FirstCost + "/img_Cost"));
    }

    [Fact]
    public void Arrows_stop_at_the_last_gear_and_leave_for_an_owned_one()
    {
        Enter(gold: 0);
        Own(KaifazheId);
        // Starts at 38: the first tap reaches 39 and the second has no gear to go to.
        Game.Show<GearBuyViewLogic>(LastGear - 1);

        Tap("btn_Next");
        Tap("btn_Next");
        Assert.Equal($"怪{LastGear}", Game.Text<GearBuyViewLogic>("node_Info/txt_Name"));

        Tap("btn_Last");
        // The first step back returns to 38. The second reaches gear 37, which is owned, so the
        // purchase page closes.
        Tap("btn_Last");
        Assert.False(Game.IsOpen<GearBuyViewLogic>());
        Assert.True(Game.IsOpen<GearInfoViewLogic>());
    }

    [Fact]
    public void An_extra_skill_from_before_a_restart_is_listed_at_its_full_level()
    {
        Enter(gold: 0, SkillRow(70, level: 20));
        // The extra skill stays with the gear through the restart, although the gear itself is no
        // longer owned.
        Gears.SetExtraSkill(Own(2), 70);
        Gears.GearRestart();
        // This bonus would lower unlock levels by two, yet the purchase page must still list the
        // 20 from the table.
        Grant(AttrType.SkillActLevel, 2500);

        Game.Show<GearBuyViewLogic>(2);

        Assert.Equal(
            $"{Colored("技70", ColorType.Yellow)}[{Colored("20级解锁", ColorType.Red)}]",
            Markup<GearBuyViewLogic>("node_Scroll/grid_Content/comp_skill1/txt_Name")
        );
    }

    private void Tap(string button) => Game.Tap<GearBuyViewLogic>("node_Info/node_Op/" + button);
}
