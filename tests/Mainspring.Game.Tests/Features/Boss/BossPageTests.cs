/*
 * Drives the daily boss page through its three limits: attacks, bought bonuses and the box. State
 * is prepared through the managers, actions go through taps, and results are read from the page
 * texts. After Crash the same values are read from DailyBoss or the managers, so an action must
 * have stored its result by itself.
 */
using System.Globalization;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Tests.GearScreens;

namespace Mainspring.Game.Tests.Features.Boss;

public sealed class BossPageTests : PageTest<BossViewLogic>
{
    /// <summary>
    /// The first case shows the floor: with no gear a hit still does 1. From the second to the
    /// third case gear grows 200 times and the hit 1000 times, which leaves a factor of 5 for the
    /// two bonuses if the hit is linear in gear.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(5e7, 2, 0, 3)]
    [InlineData(1e10, 2, 2, 3000)]
    public void A_hit_grows_with_the_best_gear_artifacts_attributes_and_bonuses(
        double bestGear,
        int artifacts,
        int bonuses,
        double hit
    )
    {
        Start();
        Open();
        PlayerManager.Instance.Change(player => player.MaxGear = bestGear);
        if (artifacts > 0)
        {
            ArtifactManager.Instance.AddArtifact(901, artifacts);
            Grant(AttrType.GearPower, 750);
            Grant(AttrType.GearStrengthen, 250);
        }
        DailyBoss.Today.AddCount = bonuses;

        Tap("node_Add/btn_Atk");

        Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"今日总伤害: {hit}"), Text("node_Add/txt_Damage"));
        Crash();
        Assert.Equal((1, hit), (DailyBoss.Today.AtkCount, DailyBoss.Today.Damage));
    }

    [Fact]
    public void Five_bonuses_a_day_can_be_bought()
    {
        Start();
        Open();
        // One diamond below the price of 30, so the refusal is tested right at its edge.
        SetCurrency(DiamondId, 29);
        Tap("node_Add/btn_Add", "钻石不足！");

        SetCurrency(DiamondId, 200);
        for (var i = 0; i < 5; i++)
        {
            Tap("node_Add/btn_Add");
            Assert.Equal("确认花费钻石x30购买加成吗？", Game.Text<CommonTipsViewLogic>("node_Tips/txt_Tips"));
            Game.Confirm();
        }

        // The sixth tap must cost nothing: 200 less five times 30 leaves the 50 checked below.
        Tap("node_Add/btn_Add", "提升次数已满！");
        Assert.Equal(
            ("今日: (5/5)", "当前加成: 10倍", 50),
            (Text("node_Add/txt_AddTimes"), Text("node_Add/txt_Add"), Diamonds)
        );
    }

    [Fact]
    public void Three_attacks_open_the_box_once()
    {
        Start();
        Open();
        // The two counters run against each other: attacks left fall from 3 while progress towards
        // the box rises from 0. The box stays shut until the third attack is made.
        for (var made = 0; made < 3; made++)
        {
            Assert.Equal($"挑战: ({3 - made}/3)", Text("node_Add/txt_AtkTimes"));
            Assert.Equal($"挑战: ({made}/3)", Text("node_Add/txt_AwardTimes"));
            Assert.False(Game.CanTap<BossViewLogic>("node_Add/btn_AwardBox"));
            Tap("node_Add/btn_Atk");
        }
        Tap("node_Add/btn_Atk", "今日攻击次数已用完！");

        Tap("node_Add/btn_AwardBox");
        Game.TakeAward();

        Assert.False(Game.CanTap<BossViewLogic>("node_Add/btn_AwardBox"));
        Crash();
        // The button can no longer be tapped, so the claim is called directly to show that the
        // rule holds without the page, and after a crash.
        AssertRefused("不满足领取条件！", DailyBoss.ClaimBox);
        Assert.Equal((120, 3), (Diamonds, ArtifactManager.Instance.GetTotalCount()));
    }
}
