/*
 * Checks the gear tab: how its cells follow changes, which page a cell opens, and the handbook
 * button. Each test enters with a chosen amount of gold and gears at a price of 100, then taps
 * cells through the paths built by Cell. Redraws are delayed, so a test runs the game for
 * RefreshSeconds before it reads a cell or the count again.
 */
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.Tests.GearScreens.Hub;

public sealed class HubPageTests : GearPageTest
{
    [Fact]
    public void Buying_a_gear_redraws_its_cell_and_the_count()
    {
        // Exactly the price of one gear: the red dot marks gear 2 as affordable, and buying it
        // spends the gold and clears the dot.
        Enter(gold: 100);
        Game.GoToTab("btn_Gear");
        Assert.Equal((Owned: false, Dot: true), LookOf(2));

        Game.Tap<GearViewLogic>(Cell(2, "img_Bg"));
        Game.Tap<GearBuyViewLogic>("node_Info/node_Op/btn_Buy");
        Game.Run(RefreshSeconds);

        Assert.Equal((Owned: true, Dot: false), LookOf(2));
        // Gear 1 is owned from the start, so one purchase makes two.
        Assert.Equal($"已拥有: 2/{LastGear}", Game.Text<GearViewLogic>("node_Gear/txt_GearCount"));
    }

    [Fact]
    public void A_cell_opens_the_page_that_fits_its_gear()
    {
        Enter(gold: 0);
        Own(KaifazheId);
        Game.GoToTab("btn_Gear");
        AssertOpens<GearUpgradeViewLogic>(1);
        AssertOpens<GearBuyViewLogic>(2);
        AssertOpens<GearInfoViewLogic>(KaifazheId);

        // The restart takes the gear away, so its cell must lead to the purchase page again
        // instead of the gear's own page.
        Gears.GearRestart();
        AssertOpens<GearBuyViewLogic>(KaifazheId);
    }

    [Fact]
    public void A_change_of_a_gear_without_a_cell_is_ignored()
    {
        Enter(gold: 0);
        Game.GoToTab("btn_Gear");

        // Id 40 is one past the last cell, so the redraw has to pass over it without failing.
        NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, LastGear + 1);
        Game.Run(RefreshSeconds);

        Assert.Equal($"已拥有: 1/{LastGear}", Game.Text<GearViewLogic>("node_Gear/txt_GearCount"));
    }

    [Fact]
    public void The_handbook_reaches_its_last_tip_and_counts_the_click()
    {
        Enter(gold: 0);
        Game.GoToTab("btn_Gear");
        var before = Counted(CondType.ClickOtherButton);

        // The highest roll picks the last tip, which an exclusive bound set one too low would
        // never reach.
        Game.Random.Rule = (_, bound) => bound - 1;
        Game.Tap<GearViewLogic>("node_Btns/btn_Baodian");

        Assert.Contains("低消耗模式会累计攻击次数，感觉慢了，加的多了。", Game.Toasts);
        Assert.Equal(before + 1, Counted(CondType.ClickOtherButton));
    }

    private static string Cell(int id, string child) => $"node_Gear/node_Scroll/grid_Content/comp_Gear{id}/{child}";

    private (bool Owned, bool Dot) LookOf(int id) =>
        (
            !Game.Node<GearViewLogic>(Cell(id, "img_Mask")).Active,
            Game.Node<GearViewLogic>(Cell(id, "comp_RedPoint")).Active
        );

    /// <summary>
    /// Compares the name as well as the page type, since a page could open for the wrong gear.
    /// Closing it gives the hub back for the next tap.
    /// </summary>
    private void AssertOpens<TPage>(int id)
        where TPage : ZKUIPage
    {
        Game.Tap<GearViewLogic>(Cell(id, "img_Bg"));
        Assert.Equal($"怪{id}", Game.Text<TPage>("node_Info/txt_Name"));
        Game.Tap<TPage>("node_Close");
    }
}
