/*
 * Fixes the arithmetic of skill effects: damage, attributes, gold, books and the growth that comes
 * with each roll. StartWith gives the skills to gear 1 and leaves gears 2 and 3 bare, then Fire
 * sends one skill straight to skillAdd, without timers or strikes. Rates in the rows and grants
 * are thousandths, so 500 stands for a half. Several tests restart or crash the game before
 * reading, which shows that the change was saved.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Tests.Core.Skills;

public sealed class SkillEffectTests : CoreTest
{
    /// <summary>
    /// Level rates count in whole thousands: in the first case 2999 gives 2, which over two power
    /// levels makes 4, and 999 gives nothing. The last case multiplies instead, 2 squared by 3
    /// squared. The 1.5 is the granted SkillEffect of 500 on top of 1.
    /// </summary>
    [Theory]
    [InlineData(1, "500", 2999, 999, (1 + 2 + 4) * 1.5)]
    [InlineData(2, "0", 0, 0, 1 + (1 + 1) * 1.5)]
    [InlineData(2, "500", 2000, 3000, 1 + (1 + 2 * 4 * 9) * 1.5)]
    public void The_level_value_adds_or_multiplies_whole_rates(
        int func,
        string totalVal,
        int powerVal,
        int speedVal,
        double value
    )
    {
        Start();
        Grant(AttrType.SkillEffect, 500);
        var skill = new DataSkill
        {
            Func = func,
            FixedVal = "1000",
            TotalVal = totalVal,
            PowerVal = powerVal,
            SpeedVal = speedVal,
        };

        Assert.Equal(value, Skills.getAddAttrWithLevel(skill, new MGear { PowerLevel = 2, SpeedLevel = 3 }));
    }

    [Fact]
    public void Every_roll_makes_all_gears_grow_even_a_lost_one()
    {
        StartWith(SkillRow(1, effect: SkillSubType.AddPower, prob: 0, fixedVal: 1000));
        Grant(AttrType.SkillAdd, 2000);

        Fire(1, times: 3);

        Assert.Equal(0, Stage.CurProg);
        Game.Restart();
        // A probability of 0 loses the roll and deals no damage, yet each of the 3 hits adds the
        // granted 2 to the power of 100.
        Assert.All(Gears.OwnedGears, gear => Assert.Equal(106, gear.Power));
    }

    /// <summary>
    /// From the same row, FanXiang gives 200 where another id gives 150. AddPReduceS leaves the
    /// target's speed at 1 and changes the holder's instead, so gear 1 is announced too, after its
    /// targets.
    /// </summary>
    [Theory]
    [InlineData(1, SkillSubType.AddAttr, 150, 1.5f, 1f, new[] { 2, 3 })]
    [InlineData(SkillId.FanXiang, SkillSubType.AddAttr, 200, 1.5f, 1f, new[] { 2, 3 })]
    [InlineData(1, SkillSubType.AddPReduceS, 125, 1f, 1.5f, new[] { 2, 3, 1 })]
    public void Attribute_skills_change_their_targets(
        int id,
        SkillSubType effect,
        double power,
        float speed,
        float ownSpeed,
        int[] announced
    )
    {
        StartWith(SkillRow(id, effect: effect, target: SkillTarget.Other, power: 500, speed: 250, relative: true));
        var changes = Listen(EventDefine.GearAttrUpdate);

        Fire(id, times: 2);

        Assert.Equal(announced, changes.Cast<int>());
        Game.Restart();
        Assert.Equal((power, speed, 100, ownSpeed), (Gear(3).Power, Gear(3).Speed, Gear(1).Power, Gear(1).Speed));
    }

    /// <summary>
    /// For Self, 5 is fixed, 300 is three times the power, halved by the speed rate, and 8 is the
    /// book rate of 2 times the 3 + 1 books added. The factor 2 is 1 plus the gear's damage bonus;
    /// GearPower's 4 joins only for Other, making it 6.
    /// </summary>
    [Theory]
    [InlineData(1, SkillTarget.Self, (5 + 300 * 0.5 + 8) * 2)]
    [InlineData(SkillId.Cichuan, SkillTarget.Self, (5 + 300 * 0.5 + 8) * 200)]
    [InlineData(1, SkillTarget.Other, (100 + 100) * 6)]
    [InlineData(1, SkillTarget.All, 0)]
    public void A_skill_hit_is_credited_to_its_holder_and_pays_half_the_gold(int id, SkillTarget target, double damage)
    {
        StartWith(
            SkillRow(
                id,
                effect: SkillSubType.AddPower,
                target: target,
                fixedVal: 5000,
                power: 3000,
                speed: 500,
                relative: true,
                book: 2000
            ),
            SkillRow(SkillId.LinjieYiji)
        );
        Grant(AttrManager.GearDamageAttr(1), 1000);
        Grant(AttrType.GearPower, 4000);
        Items.AddItemCount("2_1007_3,2_1011_1");

        Fire(id);

        Assert.Equal((damage, 10_000 + damage / 2), (Stage.CurProg, Gold));
        Assert.All(Gears.GetPowerRankDatas(), rank => Assert.Equal((1, damage), (rank.Id, rank.Power)));
    }

    /// <summary>
    /// Interest on 100 held is 10, but the same share of 100,000,000 would be 10,000,000, so the
    /// cap of 500,000 applies.
    /// </summary>
    [Theory]
    [InlineData(1, SkillTarget.All, 0, 3 * 200)]
    [InlineData(SkillId.Lixi, SkillTarget.Self, 100, 10)]
    [InlineData(SkillId.Lixi, SkillTarget.Self, 100_000_000, 500_000)]
    public void Gold_skills_pay_per_target_or_a_capped_interest(int id, SkillTarget target, int held, double paid)
    {
        StartWith(SkillRow(id, effect: SkillSubType.AddGold, target: target));
        SetCurrency(GoldId, held);

        Fire(id, times: 2);

        Assert.Equal(held + paid, Gold);
    }

    [Fact]
    public void A_book_skill_gives_whole_helpings()
    {
        StartWith(SkillRow(1, effect: SkillSubType.AddBook, fixedVal: 2500));
        Game.Random.Rule = (_, max) => max - 1;

        Fire(1, times: 1.9f);

        Crash();
        // These are two helpings of 4, 3, 2 and 1. The 2500 is cut to 2, and the 1.9 hits do not
        // raise it.
        Assert.Equal([8, 6, 4, 2], ItemId.Books.Select(Held));
    }

    private static void Fire(int skillId, float times = 1) =>
        Skills.skillAdd(SkillType.OnTime, skillId, Gear(1), times, follow: false);

    /// <summary>Three gears, the first with these skills.</summary>
    private void StartWith(params DataSkill[] skills)
    {
        Start([GearRow(1, string.Join(',', skills.Select(skill => skill.Id))), GearRow(2), GearRow(3), .. skills]);
        Own(1);
        Own(2);
        Own(3);
    }
}
