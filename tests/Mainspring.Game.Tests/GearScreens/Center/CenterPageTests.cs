/*
 * Drives the resource centre page through upgrades, hiring, assigning workers and production. The
 * constructor loads two centre levels and two buildings and empties both stocks, so each test sets
 * only the stock it needs. Tests that change saved state end with Crash and read the models again,
 * which shows that the change was kept and not merely drawn.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.GearScreens.Center;

namespace Mainspring.Game.Tests.GearScreens.Center;

public sealed class CenterPageTests : PageTest<GearResourceViewLogic>
{
    private const int Food = 1001;
    private const int Steel = 1002;
    private const string Farm = "node_Scroll/grid_Content/comp_GearResouce_1";
    private const string Mill = "node_Scroll/grid_Content/comp_GearResouce_2";
    private const string Upgrade = "node_Resource/node_Center/btn_Upgrade";
    private const string Hire = "node_Resource/node_Person/btn_Fire";
    private const string Workers = "node_Resource/node_Person/txt_Person";

    public CenterPageTests()
    {
        // The farm makes food at no cost and is open from the start. The mill turns food into
        // steel and stays locked until the centre has been upgraded once (condition 15_1).
        Start(Level(1, 12), Level(2, 20), Building(1, Food, 2500, 0, "-1"), Building(2, Steel, 1000, 3, "15_1"));
        // Takes the workers off the farm so that all those hired start idle.
        Gears.AssignWorkers(1, 0);
        SetHeld(Food, 0);
        SetHeld(Steel, 0);
    }

    [Fact]
    public void An_upgrade_unlocks_a_building_and_stops_at_the_top()
    {
        Open();
        Assert.False(Game.CanTap<GearResourceViewLogic>($"{Mill}/btn_Add"));
        Tap(Upgrade, "钢铁不足！");

        // Enough for two upgrades at 100 each, so the refusal at the top level cannot come from a
        // lack of steel. The 150 left shows that the refused tap cost nothing.
        SetHeld(Steel, 250);
        Tap(Upgrade);

        Assert.Equal("资源中心等级: 2", Text("node_Resource/node_Center/txt_Level"));
        Assert.True(Game.CanTap<GearResourceViewLogic>($"{Mill}/btn_Add"));
        Tap(Upgrade, "已满级！");
        Crash();
        Assert.Equal((2, 150), (Gears.GetMCenter().Level, Held(Steel)));
    }

    [Fact]
    public void Holding_hires_up_to_the_cap_at_rising_prices()
    {
        Grant(AttrType.CenterFireCost, 250);
        SetHeld(Food, 1000);
        Open();
        Assert.Equal("300食物", Text("node_Resource/node_Person/txt_FireCost"));

        // Ten workers are hired at the start and level 1 allows twelve, so the hold stops after
        // two hires. They cost 630 food together, more than twice the first price of 300.
        Game.Hold<GearResourceViewLogic>(Hire, 0.2);

        Assert.Equal(("闲置工人: 12/12/12", 370), (Text(Workers), Held(Food)));
        Assert.Equal(2, CondManager.Instance.GetCondCount((int)CondType.CenterFireCnt, 2));
        Tap(Hire, "工人已达上限！");
        // Without food the toast changes although the cap is still reached, so the price is
        // checked before the cap.
        SetHeld(Food, 0);
        Tap(Hire, "食物不足！");
    }

    [Fact]
    public void Workers_stay_between_none_and_those_hired()
    {
        // Meets the mill's condition directly, without paying for an upgrade.
        CondManager.Instance.AddCondCount(CondType.CenterUpgradeCnt, 1);
        Open();
        // The farm has no workers yet, so this tap must not take it below zero.
        Tap($"{Farm}/btn_Reduce");
        Game.Hold<GearResourceViewLogic>($"{Farm}/btn_Add", 0.5);
        Assert.Equal("闲置工人: 0/10/12", Text(Workers));

        Game.Type<GearResourceViewLogic>($"{Farm}/input_Person", "4");
        // The farm keeps 4 of the 10 hired, so the 99 typed here is cut to the 6 that are idle.
        Game.Type<GearResourceViewLogic>($"{Mill}/input_Person", "99");
        Assert.Equal("6", Control(Mill).Field("input_Person").Text);

        // An emptied field is not an order to remove workers: the next redraw writes the 6 back.
        Control(Mill).Field("input_Person").Text = "";
        Tap($"{Farm}/btn_Reduce");
        Assert.Equal("6", Control(Mill).Field("input_Person").Text);
        Crash();
        Assert.Equal((3, 6), (Gears.GetMGearResource(1).Person, Gears.GetMGearResource(2).Person));
    }

    [Fact]
    public void Rows_show_net_output_and_follow_production()
    {
        Grant(AttrType.CenterOutput, 500);
        Gears.AssignWorkers(1, 3);
        Gears.AssignWorkers(2, 2);
        Gears.GetMCenter().Tick = 0;
        Open();
        // The farm makes 10.5, shown as 10. The mill's two workers would eat 3 food each, so 10.5
        // - 6 = 4.5 remains, shown as 4.
        Assert.Equal(("分配产出: 10", "实时产出: 4"), (Text($"{Farm}/txt_Output"), Text($"{Farm}/txt_OutputHour")));
        // With no food in stock the mill's live output is 0, while the assigned output still shows
        // what its workers could make.
        Assert.Equal(("分配产出: 3", "实时产出: 0"), (Text($"{Mill}/txt_Output"), Text($"{Mill}/txt_OutputHour")));

        SetHeld(Food, 1000);
        Gears.OnCenterUpdate();
        Game.Run(1);

        Assert.Equal("100/100秒", Text("node_Resource/node_Timeout/txt_Timeout"));
        // One round of production adds the uncut 4.5 to the 1000 in stock.
        Assert.Equal("当前存量: 1004.50", Text($"{Farm}/txt_Count"));
        Assert.Equal("实时产出: 3", Text($"{Mill}/txt_OutputHour"));
    }

    /// <summary>
    /// Upgrades are paid in steel and hiring in food, so a test can run out of one without touching
    /// the other.
    /// </summary>
    private static DataCenterUpgrade Level(int level, int maxPerson) =>
        new()
        {
            Level = level,
            Outtime = 100,
            Costid = Steel,
            Costcnt = 100,
            Maxperson = maxPerson,
            FireId = Food,
        };

    /// <summary>
    /// The cost is food per worker, which is why the mill's two workers use 6 in a round.
    /// </summary>
    private static DataGearResource Building(int id, int outputId, int output, int cost, string cond) =>
        new()
        {
            Id = id,
            OutputId = outputId,
            OutputCnt = output,
            CostId = Food,
            CostCnt = cost,
            Cond = cond,
        };
}
