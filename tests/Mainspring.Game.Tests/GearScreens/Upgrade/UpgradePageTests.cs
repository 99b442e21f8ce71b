/*
 * Drives the gear upgrade page through simulated taps and holds, then checks labels, toasts,
 * levels and what was paid. A test calls Enter with the starting gold and any table rows it
 * replaces, shows the page for a gear id, and only then taps, since Tap and Text look up nodes of
 * the page that is shown. Tests that concern saved results call Crash() before they read the gear
 * and the gold again. The pinned rules cover how far a batch purchase goes, which refusal is
 * announced first, and what the arrows and the follower button lead to.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.Tests.GearScreens.Upgrade;

public sealed class UpgradePageTests : GearPageTest
{
    /// <summary>
    /// Path of a skill row without its number. Callers append a number from zero, so the second
    /// skill of a gear is Skill + "1/...".
    /// </summary>
    private const string Skill = "node_Scroll/grid_Content/comp_skill";

    /// <summary>
    /// The levels start at 1 and a step costs 50 gold. A hold of 0.35 seconds buys three steps, so
    /// 150 gold is gone and the level label shows 4. A batch buys fifty, so a level ends at 51 and
    /// 2500 gold is gone, although 10,000 would pay for more.
    /// </summary>
    [Theory]
    [InlineData("btn_Upgrade", 0, 2, 1)]
    [InlineData("btn_Upgrade", 0.35, 4, 1)]
    [InlineData("btn_AddSpeed", 0.35, 1, 4)]
    [InlineData("btn_UpgradeMax", 0, 51, 1)]
    [InlineData("btn_AddSpeedMax", 0, 1, 51)]
    public void Taps_holds_and_batches_buy_levels(string button, double seconds, int powerLevel, int speedLevel)
    {
        Enter(gold: 10_000);
        Game.Show<GearUpgradeViewLogic>(1);
        // Both levels start at 1, so the 2 taken off leaves the number of steps bought: (1, 4)
        // gives 3.
        var levels = powerLevel + speedLevel - 2;

        Game.Hold<GearUpgradeViewLogic>("node_Info/node_Op/" + button, seconds);

        Assert.Equal($"等级: {levels + 1}", Text("node_Info/txt_Level"));
        // The label is read before the crash and the levels and gold after it, so the purchase has
        // to show on the page and also outlast the crash.
        Crash();
        Assert.Equal((powerLevel, speedLevel), (Gear(1).PowerLevel, Gear(1).SpeedLevel));
        Assert.Equal(10_000 - 50 * levels, Gold);
    }

    /// <summary>
    /// A step takes half of what the cost string says: 50 gold and 2 books. Seven books therefore
    /// pay for three steps and leave 1, and 150 of the 10,000 gold is spent. The fourth step fails
    /// on the books, which gives the one toast, and the three before it are kept. The counter rises
    /// by the three steps, while the attribute event comes once for the whole batch.
    /// </summary>
    [Fact]
    public void A_batch_that_runs_short_keeps_its_steps_and_is_announced_once()
    {
        Enter(gold: 10_000, SlowGear(1, skills: "70", cost: $"1_1_100,2_{ItemId.FirstBook}_4"), SkillRow(70, level: 3));
        Items.AddItemCount(ResourceType.Item, ItemId.FirstBook, 7);
        Game.Show<GearUpgradeViewLogic>(1);
        var announced = Listen(EventDefine.GearAttrUpdate);
        // Clears what entering and showing the page may have announced, because the assertion
        // below compares the whole list.
        Game.Toasts.Clear();

        Tap("btn_UpgradeMax");

        Assert.Equal([Items.GetitemName(ItemId.FirstBook) + "不足！"], Game.Toasts);
        Assert.Equal([1], announced);
        Assert.Equal(3, Counted(CondType.UpgGearCnt));
        // The bare name shows that the skill, due at level 3, is unlocked at level 4. A locked one
        // carries its unlock level in brackets.
        Assert.Equal("技70", Text(Skill + "0/txt_Name"));
        Crash();
        Assert.Equal((4, 250, 9850, 1), (Gear(1).PowerLevel, Gear(1).Power, Gold, Held(ItemId.FirstBook)));
    }

    /// <summary>
    /// A step costs 3e9 books, half of the six billion in the row, which is above the 2,147,483,647
    /// an int can hold. Two steps take 6e9 of the 7e9 and leave 1e9. A cost squeezed into an int
    /// would leave another remainder or buy another number of steps.
    /// </summary>
    [Fact]
    public void A_batch_charges_an_item_cost_beyond_the_range_of_integers_in_full()
    {
        Enter(gold: 0, SlowGear(1, cost: $"2_{ItemId.FirstBook}_6000000000"));
        Items.AddItemCount(ResourceType.Item, ItemId.FirstBook, 7e9);
        Game.Show<GearUpgradeViewLogic>(1);

        Tap("btn_UpgradeMax");

        Assert.Equal((3, 1e9), (Gear(1).PowerLevel, Held(ItemId.FirstBook)));
    }

    /// <summary>
    /// Zero times infinity is NaN, and each ordered comparison with NaN is false. A check that
    /// merely asks whether the gold is less than the price would let such a purchase through, so
    /// the level and the gold must both stay as they were.
    /// </summary>
    [Fact]
    public void A_batch_cannot_afford_a_cost_that_is_not_a_number()
    {
        // A price of nothing, times a growth that has overflowed.
        Enter(gold: 100, GearRow(1, speed: 100_000, cost: "1_1_0"));
        Gear(1).SpeedLevel = 200;
        Game.Show<GearUpgradeViewLogic>(1);

        Tap("btn_UpgradeMax");

        Assert.Equal((1, 100), (Gear(1).PowerLevel, Gold));
    }

    /// <summary>
    /// Both obstacles are present at once: there is no gold, and the interval is already at its
    /// minimum. The toast thus tells which check runs first, the price for a single step and the
    /// interval for a batch. The speed level stays at 1 either way.
    /// </summary>
    [Theory]
    [InlineData("btn_AddSpeed", "金币不足！")]
    [InlineData("btn_AddSpeedMax", "速度最小为0.02")]
    public void Only_a_batch_tests_the_least_interval_before_the_price(string button, string toast)
    {
        Enter(gold: 0);
        Gear(1).Speed = MGear.MinSpeed;
        Game.Show<GearUpgradeViewLogic>(1);

        Tap(button);

        Assert.Equal((toast, 1), (Game.Toasts[^1], Gear(1).SpeedLevel));
    }

    /// <summary>
    /// KaifazheId is owned too, yet the arrow goes from 36 straight to 38 and back. At LastGear the
    /// next arrow stays where it is. Going back from 36 leads to gear 35, which is not owned, so
    /// the upgrade page closes and the purchase page opens on that gear.
    /// </summary>
    [Fact]
    public void Arrows_skip_the_developer_gear_and_leave_for_one_not_owned()
    {
        Enter(gold: 0);
        Array.ForEach([36, KaifazheId, 38, LastGear], Gears.AddGear);
        Game.Show<GearUpgradeViewLogic>(36);

        (string Arrow, int Reached)[] steps =
        [
            ("btn_Next", 38),
            ("btn_Next", LastGear),
            ("btn_Next", LastGear),
            ("btn_Last", 38),
            ("btn_Last", 36),
        ];
        foreach (var (arrow, reached) in steps)
        {
            Tap(arrow);
            Assert.Equal($"怪{reached}", Text("node_Info/txt_Name"));
        }

        Tap("btn_Last");
        Assert.False(Game.IsOpen<GearUpgradeViewLogic>());
        Assert.Equal("怪35", Game.Text<GearBuyViewLogic>("node_Info/txt_Name"));
    }

    /// <summary>
    /// Gear 2 fills six skill rows and two costs, more than gear 1 needs. Rows are reused between
    /// gears, so those left over from gear 2 must be switched off, or they would still be listed as
    /// shown.
    /// </summary>
    [Fact]
    public void An_arrow_leaves_no_row_of_the_gear_before()
    {
        Enter(gold: 0, SlowGear(2, skills: "99,99,99,99,99,99", cost: $"1_1_100,2_{ItemId.FirstBook}_4"));
        Own(2);
        Game.Show<GearUpgradeViewLogic>(2);

        Tap("btn_Last");

        Assert.Equal(["comp_skill0"], ShownIn("node_Scroll/grid_Content"));
        Assert.Equal(["node_cost", "txt_Or"], ShownIn("node_Info/grid_Upgrade"));
    }

    /// <summary>
    /// The follower skill sits in the second slot, hence row 1 on the page and index 1 in
    /// FollowIds. The grant of 2500 brings its unlock level from 20 down to 18. The label then
    /// passes through three states: not active, active without a follower, and the name of the
    /// follower.
    /// </summary>
    [Fact]
    public void The_follower_skill_tells_its_state_and_opens_its_page_once_active()
    {
        Enter(gold: 10_000, SlowGear(1, skills: $"99,{SkillId.Long}"), SkillRow(SkillId.Long, level: 20));
        Grant(AttrType.SkillActLevel, 2500);
        Game.Show<GearUpgradeViewLogic>(1);
        Assert.False(Game.CanTap<GearUpgradeViewLogic>(Skill + "0/btn_Follow"));
        Assert.Equal(("技53[18级解锁]", "尚未激活"), (Text(Skill + "1/txt_Name"), Text(Skill + "1/txt_Follow")));

        Game.Tap<GearUpgradeViewLogic>(Skill + "1/btn_Follow");
        Assert.Equal("技能尚未激活！", Game.Toasts[^1]);

        Tap("btn_UpgradeMax");
        Assert.Equal("尚未附属", Text(Skill + "1/txt_Follow"));

        // The follower is written straight into the gear, past the page. The label is read only
        // after the upgrade that follows.
        Gear(1).FollowIds = [0, Own(2).Id];
        Tap("btn_Upgrade");
        Assert.Equal("怪2", Text(Skill + "1/txt_Follow"));

        Game.Tap<GearUpgradeViewLogic>(Skill + "1/btn_Follow");
        // The page data joins the gear id and the slot index, so 1_1 means gear 1, second slot.
        Assert.Equal("1_1", ZKUIPage.FindPage<GearFollowViewLogic>()?.data);
    }

    /// <summary>
    /// Reaches just the buttons under node_Info/node_Op. Buttons in the skill rows need Game.Tap
    /// with their full path.
    /// </summary>
    private void Tap(string button) => Game.Tap<GearUpgradeViewLogic>("node_Info/node_Op/" + button);

    private string Text(string path) => Game.Text<GearUpgradeViewLogic>(path);

    /// <summary>
    /// Looks at direct children and at their own Active flag, in the order of the node's children.
    /// The expected lists therefore fix the order as well as the names.
    /// </summary>
    private IEnumerable<string> ShownIn(string path) =>
        Game.Node<GearUpgradeViewLogic>(path).Children.Where(row => row.Active).Select(row => row.Name);
}
