/*
 * Checks what gears cost and what the money buys: purchase, power and speed upgrades,
 * strengthening and followers. Most tests own a gear, set a bonus or a currency, call one
 * GearManager operation and compare power and balance with round numbers. Refusals go through
 * AssertRefused, and Crash shows that the purchase was saved. The skill numbers in a GearRow have
 * to match the ids of the SkillRows given with it.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Tests.Core.Gears;

public sealed class GearPurchaseTests : CoreTest
{
    [Fact]
    public void Buying_needs_the_stage_and_every_cost()
    {
        // The discount of 500 thousandths takes off no more than 40 percent here: 60 of 100 gold
        // are paid and 15 of 25 books, which leaves 9,940 gold and 1 of 16 books. The refusal for
        // missing books also shows that the gold, listed first, is not taken on its own.
        Start(GearRow(1), GearRow(2, cost: "1_1_100,2_1007_25", cond: "7_1"));
        Grant(AttrType.GearBuyCost, 500);

        AssertRefused("需通关第1关！", () => Gears.BuyGear(2));
        Stages.NextStage();
        AssertRefused(Items.GetitemName(ItemId.FirstBook) + "不足！", () => Gears.BuyGear(2));
        Items.AddItemCount("2_1007_16");
        Assert.True(Gears.BuyGear(2));

        Crash();
        Assert.Equal((9940, 1), (Gold, Held(ItemId.FirstBook)));
        AssertRefused("怪物已拥有！", () => Gears.BuyGear(2));
    }

    [Fact]
    public void A_gear_bought_with_diamonds_is_upgraded_with_gold_and_free_after_a_restart()
    {
        Start(GearRow(1), GearRow(2, cost: "1_2_300,1_1_50"));
        SetCurrency(DiamondId, 300);
        Gears.BuyGear(2);
        Assert.Equal([new Res(ResourceType.Currency, GoldId, 500)], Gears.GetGearUpgradeCost(2));

        // The restart takes the gear away but not the fact that it was once bought. The second
        // purchase is free, so the gold stays at 9,950 with no diamonds left.
        Gears.GearRestart();
        AssertRefused("怪物尚未拥有！", () => Gears.GearUpgradePower(2));
        Crash();

        Assert.True(Gears.BuyGear(2));
        Assert.Equal((9950, 0), (Gold, Diamonds));
    }

    [Fact]
    public void Both_levels_raise_the_price_and_every_fifth_power_level_the_gain()
    {
        Start();
        AssertRefused("怪物尚未拥有！", () => Gears.GearUpgradeSpeed(1));
        Own(1);

        // The speed upgrade costs 50 and pushes the first power upgrade to 100; from there each
        // one doubles. Of the five power gains four are 50 and one is 100.
        Gears.GearUpgradeSpeed(1);
        for (var upgrade = 0; upgrade < 5; upgrade++)
            Gears.GearUpgradePower(1);

        Crash();
        Assert.Equal((100 + 4 * 50 + 100, 0.9f), (Gear(1).Power, Gear(1).Speed));
        Assert.Equal(10_000 - (50 + 100 + 200 + 400 + 800 + 1600), Gold);
        Assert.Equal(6, CondManager.Instance.GetCondCount((int)CondType.UpgGearCnt, 0));
    }

    /// <summary>
    /// The plain gain of 50 grows to 300 through the attribute and the two skills. The low bonus
    /// multiplies that by 1.1 and the high one by 1.2, so both give 396. A chance of 509
    /// thousandths counts as 50 percent: a draw of 49 hits and 50 misses.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 396)]
    [InlineData(49, 50, 330)]
    [InlineData(50, 50, 300)]
    public void The_bonuses_of_a_power_upgrade_multiply(int lowDraw, int highDraw, double gain)
    {
        Start([
            GearRow(1, "32,37"),
            SkillRow(SkillId.NuHou),
            SkillRow(SkillId.ZhanZhenHusheng),
            .. ResearchRows((AttrType.GearProbAddLow, 100, 509), (AttrType.GearProbAddHigh, 200, 500)),
        ]);
        LearnResearch();
        Grant(AttrType.GearUpgradeAdd, 1000);
        var gear = Own(1);

        Game.Random.Script(lowDraw, highDraw);
        Gears.GearUpgradePower(1);

        Assert.Equal(100 + gain, gear.Power);
    }

    [Fact]
    public void Speed_stops_at_its_floor()
    {
        Start();
        // A full step of 0.1 would end below zero. The upgrade still succeeds and stops at 0.02,
        // and only the next one is refused.
        Own(1).Speed = 0.021f;

        Assert.True(Gears.GearUpgradeSpeed(1));

        AssertRefused("速度最小为0.02", () => Gears.GearUpgradeSpeed(1));
    }

    [Fact]
    public void A_price_that_has_overflowed_cannot_be_paid()
    {
        Start(GearRow(1, cost: "1_1_0"));
        // The level is set directly, since the price grows with each level and 200 upgrades could
        // not be paid for.
        Own(1).PowerLevel = 200;

        AssertRefused(Items.GetitemName(GoldId) + "不足！", () => Gears.GearUpgradePower(1));
    }

    [Fact]
    public void Strengthening_works_three_times_and_asks_for_diamonds_first()
    {
        Start(GearRow(1, "54,54"), SkillRow(SkillId.JianRen, fixedVal: 50));
        Grant(AttrType.GearStrengthen, 50);
        Own(1);
        // Exactly enough for three times 50. With nothing left the fourth try reports the missing
        // diamonds, and only once 50 are there does it report that the tries are used up.
        SetCurrency(DiamondId, 150);

        for (var level = 0; level < 3; level++)
            Gears.GearStrength(1);

        Crash();
        Assert.Equal(175, Gears.GetGearPower(Gear(1)));
        AssertRefused(Items.GetitemName(DiamondId) + "不足！", () => Gears.GearStrength(1));
        SetCurrency(DiamondId, 50);
        AssertRefused("强化次数已用完！", () => Gears.GearStrength(1));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 2000)]
    [InlineData(3, 100)]
    public void An_owned_follower_adds_its_power_and_makes_the_hit_tenfold(int followerId, double power)
    {
        Start(GearRow(1, "53"), GearRow(2), GearRow(3), SkillRow(SkillId.Long));
        // The restart drops gear 3 and hands out gear 1, so 1 and 2 are owned in the end.
        // Following 2 gives (100 + 100) times 10; 0 and the lost gear 3 add nothing and leave 100.
        Own(3);
        Gears.GearRestart();
        Own(2);

        Gear(1).FollowIds = [followerId];

        Assert.Equal(power, Gears.GetGearPower(Gear(1)));
    }
}
