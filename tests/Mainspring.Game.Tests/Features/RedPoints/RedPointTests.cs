/*
 * Checks that the red dots on buttons, tabs and gear cells light when something can be claimed or
 * bought and go out once it is done. Tests change the game by taps or by writing to its managers,
 * then read the dots from the screen or ask RedPointCheckManager directly. AssertPowerDots and
 * AssertHubDots compare a page's complete set of lit buttons, so an unexpected dot fails as surely
 * as an absent one. State written straight into a model needs ReopenHub before the hub is read.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Features.Bank;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.RedPoints;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.Features.Tree;
using Mainspring.Game.GearScreens.Center;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.GearScreens.Upgrade;
using Mainspring.Game.SmallWorld.Awards;
using Mainspring.Game.SmallWorld.Research;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.Features.RedPoints;

public sealed class RedPointTests : RewardTest
{
    private const string Cells = "node_Gear/node_Scroll/grid_Content";

    private static RedPointCheckManager Checks => RedPointCheckManager.Instance;

    /// <summary>
    /// Find may give null, and the pattern then counts the dot as unlit.
    /// </summary>
    private bool WelfareIsLit =>
        Game.Node<SetViewLogic>("node_Btns/btn_Welfare").Find("comp_RedPoint") is { Active: true };

    [Fact]
    public void The_power_pages_dots_follow_each_claim_and_the_tabs_goes_out_with_the_last()
    {
        AssertPowerDots("btn_SignIn", "btn_GetDiamond");
        // A changed version lights the settings button, whose welfare button then pays 300.
        // ComeBack enters the game again under the new options.
        Game.Options = Game.Options with { Version = "1.0.999" };
        ComeBack();
        AssertPowerDots("btn_SignIn", "btn_GetDiamond", "btn_Set");

        OpenFromPower("btn_GetDiamond");
        // Three of the five adverts alone leave the dot on, because the share is still open.
        for (var i = 0; i < 3; i++)
            Game.Tap<GetDiamondViewLogic>($"{Advert}/btn_Get");
        AssertPowerDots("btn_SignIn", "btn_GetDiamond", "btn_Set");
        // The share puts the dot out and raises the counter for 9_1, which the first task and the
        // first achievement both wait for, so two other dots light up.
        Game.Tap<GetDiamondViewLogic>($"{Share}/btn_Get");
        AssertPowerDots("btn_SignIn", "btn_MainTask", "btn_Achieve", "btn_Set");
        Close<GetDiamondViewLogic>();

        OpenFromPower("btn_MainTask");
        // The next task needs 22_2, which is not met, so its dot goes out with this claim. The
        // achievement below behaves alike, as its second level needs eight shares.
        Claim<MainTaskViewLogic>("node_Btns/btn_Get", 5);
        AssertPowerDots("btn_SignIn", "btn_Achieve", "btn_Set");
        Close<MainTaskViewLogic>();

        OpenFromPower("btn_Achieve");
        Claim<AchieveViewLogic>("node_Scroll/grid_Content/comp_Achieve_1/node_Btns/btn_Get", 10);
        AssertPowerDots("btn_SignIn", "btn_Set");
        Close<AchieveViewLogic>();

        OpenFromPower("btn_Set");
        Assert.True(WelfareIsLit);
        Claim<SetViewLogic>("node_Btns/btn_Welfare", 300);
        Assert.False(WelfareIsLit);
        AssertPowerDots("btn_SignIn");
        Close<SetViewLogic>();

        OpenFromPower("btn_SignIn");
        Claim<SignInViewLogic>("node_SignIn/comp_Signin1/btn_Get", 60);
        AssertPowerDots();

        // The page stays open, so this dot has to appear without a visit to another tab.
        EquipManager.Instance.AddEquip(EquipManager.Instance.dalEquip.All[0].Id);
        AssertPowerDots("btn_EquipBag");

        Game.Restart(TimeSpan.FromDays(1));
        // No time away, whose equipment drops would redraw the dots by themselves.
        CacheManager.Instance.GetCache<CachePlayer>().SetTick(GameUtil.NowTick());
        Game.Enter();
        // A new day brings back the sign-in and the free diamonds, and the piece in the bag was
        // saved. The settings dot stays out, since this version's gift is already taken.
        AssertPowerDots("btn_SignIn", "btn_GetDiamond", "btn_EquipBag");

        var piece = EquipManager.Instance.GetBagEquips().Single();
        OpenFromPower("btn_EquipBag");
        Game.Tap<EquipListViewLogic>("node_Bag/node_Scroll/grid_Bag/" + piece.Guid);
        // Wearing the only piece empties the bag and puts the dot out; taking it off below returns
        // it and lights the dot again.
        Game.Tap<EquipDetailViewLogic>("btn_Equip");
        AssertPowerDots("btn_SignIn", "btn_GetDiamond");
        Game.Tap<EquipListViewLogic>($"node_Equip/grid_Equips/comp_Grid{piece.Position}/comp_Equip");
        Game.Tap<EquipDetailViewLogic>("btn_Remove");
        AssertPowerDots("btn_SignIn", "btn_GetDiamond", "btn_EquipBag");
    }

    [Fact]
    public void The_main_tasks_dot_lights_as_soon_as_its_counter_arrives()
    {
        Assert.False(IsLit<PowerViewLogic>("btn_MainTask"));
        CondManager.Instance.AddCondCount(CondType.ShareGameCnt, 1);
        Assert.True(IsLit<PowerViewLogic>("btn_MainTask"));
    }

    [Fact]
    public void The_hubs_dots_go_out_as_soon_as_their_pages_have_paid()
    {
        Give("1_2_100");
        // The deposit of 100 diamonds lights nothing on the day it is made and pays back 112 on
        // the next.
        DiamondBank.Buy(0, DiamondBank.Offer[0]);
        Game.GoToTab("btn_Gear");
        AssertHubDots();

        NextDay();
        // Ten of item 1018 are for watering the tree, and the shop click below completes the first
        // egg's 105_1.
        Give("2_1018_10");
        CondManager.Instance.AddCondCount(CondType.ShopBuyClick, 1);
        OpenFromHub("btn_Tree");
        AssertHubDots("btn_Tree", "btn_Egg", "btn_Bank");
        Game.Tap<TreeViewLogic>("btn_Water");
        AssertHubDots("btn_Egg", "btn_Bank");
        Close<TreeViewLogic>();

        OpenFromHub("btn_Egg");
        Claim<EggViewLogic>("node_Scroll/grid_Content/comp_Egg_1/node_Btns/btn_Get", 88);
        AssertHubDots("btn_Bank");
        Close<EggViewLogic>();

        OpenFromHub("btn_Bank");
        Assert.True(IsLit<GameViewLogic>("btn_Gear"));
        // Gold gathered so far could keep the tab lit through an affordable gear, so it is
        // removed. The tab is still compared with the rule at the end instead of being expected
        // dark.
        ItemManager.Instance.SetItemCount((int)ResourceType.Currency, GoldId, 0);
        Claim<DiamondBankViewLogic>("node_Award/comp_LastDay/btn_Buy", 112);
        AssertHubDots();
        Assert.Equal(Checks.CheckMainGear(), IsLit<GameViewLogic>("btn_Gear"));
    }

    [Fact]
    public void The_boss_and_the_small_world_invite_once_open_until_visited_that_day()
    {
        (Player.MaxGear, StageManager.Instance.GetMStage().MaxStage) = (1e8, 29);
        Game.GoToTab("btn_Gear");
        AssertHubDots();

        (Player.MaxGear, StageManager.Instance.GetMStage().MaxStage) = (1e8 + 1, 30);
        ReopenHub();
        AssertHubDots("btn_Boss", "btn_SmallWorld");

        Game.Tap<GearViewLogic>("node_Btns/btn_Boss");
        Game.Tap<BossViewLogic>("node_Add/btn_Atk");
        AssertHubDots("btn_SmallWorld");
        Game.Tap<BossViewLogic>("node_Btns/node_Right/btn_Close");

        var world = SmallWorldManager.Instance;
        // Takes the first stage that has a daily award and sets it as the day's best, so that
        // there is an award to collect without playing the run.
        var daily = world.GetAllStageConfig().First(stage => stage.AwardDaliy != "-1");
        world.GetMSmallWorld().DailyMax = daily.Id;
        Game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
        foreach (var gear in world.GetAllGearConfig().Take(SmallWorldManager.TeamSize))
            Game.Tap<SmallWorldChooseGearViewLogic>($"node_Choose/node_Gears/node_Grid/comp_{gear.Id}");
        Game.Tap<SmallWorldChooseGearViewLogic>("btn_Sure");
        Game.Tap<SmallWorldViewLogic>("node_Btns/node_Left/btn_AwardDaily");
        Game.Tap<SmallWorldAwardDailyViewLogic>($"node_Scroll/grid_Content/comp_Award{daily.Id}/node_Btns/btn_Get");
        Game.TakeAward();
        AssertHubDots();
    }

    [Fact]
    public void The_center_lights_for_an_affordable_upgrade_or_worker_below_the_caps()
    {
        var gears = GearManager.Instance;
        var hire = gears.GetCenterHireCost();
        // One short of the price stays dark, and the one added below makes it exact, which is
        // enough.
        ItemManager.Instance.AddItemCount(hire with { Count = hire.Count - 1 });
        Assert.False(Checks.CheckGearCenter());
        ItemManager.Instance.AddItemCount(hire with { Count = 1 });
        OpenFromHub("btn_ResourceCenter");
        AssertHubDots("btn_ResourceCenter");
        Game.Tap<GearResourceViewLogic>("node_Resource/node_Person/btn_Fire");
        AssertHubDots();

        ItemManager.Instance.AddItemCount(hire with { Count = 1e6 });
        // Money is plentiful now, so the full staff alone must keep the dot out. The upgrade price
        // added next lights it again with the staff still full.
        gears.GetMCenter().Person = gears.GetCenterMaxPerson();
        Assert.False(Checks.CheckGearCenter());

        ItemManager.Instance.AddItemCount(gears.GetCenterUpgradeCost() with { Count = 1e9 });
        Assert.True(Checks.CheckGearCenter());
        gears.GetMCenter().Level = gears.GetCenterMaxLevel();
        // The staff cap is read again after the level has changed, in case it grows with the
        // level. With both caps reached, the remaining money must not light the dot.
        gears.GetMCenter().Person = gears.GetCenterMaxPerson();
        Assert.False(Checks.CheckGearCenter());
    }

    [Fact]
    public void A_gear_lights_once_it_is_unlocked_and_affordable_until_it_is_bought()
    {
        var gear = GearManager.Instance.GetAllGearConfig().First(row => row.Cond != Condition.None);
        var stage = StageManager.Instance.GetMStage();
        // The stage must be greater than the condition's value: with a value of 5, the gear is
        // locked at stage 5 and open at 6.
        var lastLocked = Condition.Parse(gear.Cond).Value;
        // The three cases are open without money, money while locked, and both together; just the
        // last lights the cell.
        stage.CurStage = lastLocked + 1;
        ItemManager.Instance.SetItemCount((int)ResourceType.Currency, GoldId, 0);
        Game.GoToTab("btn_Gear");
        Assert.False(IsCellLit(gear.Id));

        GearManager.Instance.GetGearBuyCost(gear.Id).ForEach(res => ItemManager.Instance.AddItemCount(res));
        stage.CurStage = lastLocked;
        ReopenHub();
        Assert.False(IsCellLit(gear.Id));
        stage.CurStage++;
        ReopenHub();
        Assert.True(IsCellLit(gear.Id));
        Assert.True(IsLit<GameViewLogic>("btn_Gear"));

        Game.Tap<GearViewLogic>($"{Cells}/comp_Gear{gear.Id}/img_Bg");
        Game.Tap<GearBuyViewLogic>("node_Info/node_Op/btn_Buy");
        // Buying leads on to the upgrade page, which is closed before a short run gives the dots
        // time to refresh.
        Game.Tap<GearUpgradeViewLogic>("node_Close");
        Game.Run(0.2);
        Assert.False(IsCellLit(gear.Id));
        Assert.False(IsLit<GameViewLogic>("btn_Gear"));
        Assert.NotNull(GearManager.Instance.GetOwnedGear(gear.Id));
    }

    [Fact]
    public void Equipment_artifacts_and_research_light_while_there_is_both_a_spare_and_a_place()
    {
        var equips = EquipManager.Instance;
        // Runs EquipGrid + 1 times. The bag is empty at the start of each pass, as the piece
        // before was put on; in the last pass no grid is free, so the spare piece must not light
        // the dot.
        for (var worn = 0; worn <= EquipGrid; worn++)
        {
            Assert.False(Checks.CheckEquip());
            equips.AddEquip(equips.dalEquip.All[0].Id);
            Assert.Equal(worn < EquipGrid, Checks.CheckEquip());
            if (equips.GetEmptyGrid() is { } grid)
                equips.Wear(equips.GetBagEquips().Single(), grid);
        }

        var artifacts = ArtifactManager.Instance;
        // Fills the open grids with a different artifact each time, and stops when none is empty.
        for (var id = 1; artifacts.CheckHasEmptyGrid(); id++)
        {
            artifacts.AddArtifact(id, 1);
            Assert.True(Checks.CheckMainArtifact());
            artifacts.ArtifactInlayToGrid(id);
            Assert.False(IsLit<GameViewLogic>("btn_Artifact"));
        }
        artifacts.AddArtifact(50, 1);
        Assert.False(Checks.CheckMainArtifact());
        // Artifact 50 has been waiting without a place; opening one more grid is enough to light
        // the dot.
        artifacts.UnlockInalyGrid(artifacts.GetAllInlyConfig().First(row => row.IsForSale).Id);
        Assert.True(IsLit<GameViewLogic>("btn_Artifact"));

        var research = ResearchManager.Instance;
        Give("2_1012_1");
        Assert.True(IsLit<GameViewLogic>("btn_Research"));
        // Raising the node uses up the single item 1012 given above, so the dot goes out.
        research.RaiseNode(1, 1, 1);
        Assert.False(IsLit<GameViewLogic>("btn_Research"));
    }

    /// <summary>
    /// Leaves the hub and returns so that it draws its dots anew.
    /// </summary>
    private void ReopenHub()
    {
        Game.GoToTab("btn_Power");
        Game.GoToTab("btn_Gear");
    }

    /// <summary>
    /// A cell carries its dot itself and does not sit under node_Btns, so IsLit cannot reach it.
    /// </summary>
    private bool IsCellLit(int gearId) =>
        Game.Node<GearViewLogic>($"{Cells}/comp_Gear{gearId}").Find("comp_RedPoint") is { Active: true };

    /// <summary>
    /// Names have to be passed in the order of the array below, as the sequences are compared item
    /// by item. The tab must be lit exactly when at least one button is.
    /// </summary>
    private void AssertPowerDots(params string[] lit)
    {
        string[] buttons = ["btn_SignIn", "btn_MainTask", "btn_GetDiamond", "btn_Achieve", "btn_EquipBag", "btn_Set"];
        Assert.Equal(lit, buttons.Where(IsLit<PowerViewLogic>));
        Assert.Equal(lit.Length > 0, IsLit<GameViewLogic>("btn_Power"));
    }

    /// <summary>
    /// Leaves the tab alone, because a gear cell can light it while these buttons are dark.
    /// </summary>
    private void AssertHubDots(params string[] lit)
    {
        string[] buttons = ["btn_ResourceCenter", "btn_Tree", "btn_Egg", "btn_Boss", "btn_Bank", "btn_SmallWorld"];
        Assert.Equal(lit, buttons.Where(IsLit<GearViewLogic>));
    }
}
