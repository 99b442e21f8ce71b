/*
 * Checks how the skill slots of a gear open, by level or for diamonds, how an extra skill is
 * drawn, and which gears a skill reaches. Skills and SkillState run in parallel, with 1 marking an
 * active slot. An OnAct skill changes power or speed at the moment its slot opens, so these
 * numbers also show whether it was applied once.
 */
using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Tests.Core.Gears;

public sealed class SkillSlotTests : CoreTest
{
    [Fact]
    public void Slots_activate_once_by_level_less_the_attribute()
    {
        Start(
            GearRow(1, "1,2"),
            SkillRow(1, SkillType.OnAct, level: 2, power: 500, speed: -500, relative: true),
            SkillRow(2, level: 4)
        );
        Assert.Equal([0, 0], Own(1).SkillState);

        // With 1,999 thousandths off, level 2 is within reach of a new gear, but level 4 still
        // asks for a little more than the 2 it has after the upgrade. Power is 100, plus the
        // skill's half, plus the upgrade's 50; applying the skill in both calls would give more.
        Grant(AttrType.SkillActLevel, 1999);
        Gears.CheckAllGearSkill();
        Gears.GearUpgradePower(1);
        Assert.Equal([1, 0], Gear(1).SkillState);
        Assert.Equal((200, 0.5f), (Gear(1).Power, Gear(1).Speed));

        // The last thousandth brings the second slot down to level 2, which the gear has.
        Grant(AttrType.SkillActLevel, 1);
        Gears.CheckAllGearSkill();
        Gears.GearPersist();
        Crash();
        Assert.Equal([1, 1], Gear(1).SkillState);
    }

    [Fact]
    public void Diamonds_activate_the_slots_that_are_left()
    {
        Start(
            GearRow(1, "1,2,2"),
            SkillRow(1, SkillType.OnAct, power: 500),
            SkillRow(2, SkillType.OnAct, level: 50, power: 10_000)
        );
        // Skill 1 needs only level 1 and is active at once, adding 0.5. The diamonds then pay 60
        // for the two slots left, each adding 10, and the first is neither charged nor applied
        // again.
        Own(1);
        SetCurrency(DiamondId, 70);

        Assert.True(Gears.GearSkillAct(1));

        Assert.True(Skills.CheckActSkill(2));
        Crash();
        Assert.Equal((10, 120.5), (Diamonds, Gear(1).Power));
        AssertRefused("技能已全部激活！", () => Gears.GearSkillAct(1));
    }

    [Fact]
    public void The_first_extra_skill_adds_a_slot_and_the_next_replaces_it()
    {
        Start(SkillRow(1, weight: 5), SkillRow(2, weight: 5, level: 9));
        Own(1);
        SetCurrency(DiamondId, 100);

        // The weights add up to 10: a draw of 5 still falls to skill 1, and 6 to skill 2.
        // IdleSkill has weight -1 and takes no part.
        Game.Random.Script(5, 6);
        Gears.GearMoreSkill(1);
        Assert.Equal([IdleSkill, 1], Gear(1).Skills);
        Assert.True(Skills.CheckActSkill(1));
        Grant(AttrType.SkillStudyCost, 25_000);
        Gears.GearMoreSkill(1);
        // The replaced skill goes together with its active state. The new one needs level 9, so
        // the slot starts again at 0.
        Assert.False(Skills.CheckActSkill(1));

        Crash();
        Assert.Equal([IdleSkill, 2], Gear(1).Skills);
        Assert.Equal([0, 0], Gear(1).SkillState);
        Assert.Equal((0, 2), (Diamonds, Gears.GetMoreSkillCount()));
    }

    [Fact]
    public void A_draw_from_no_skills_costs_nothing()
    {
        // Only IdleSkill is in the table, and its weight keeps it out of the draw, so the 60
        // diamonds must stay.
        Start();
        Own(1);
        SetCurrency(DiamondId, 60);

        Assert.False(Gears.GearMoreSkill(1));
        Assert.Equal(60, Diamonds);
    }

    [Theory]
    [InlineData(SkillTarget.Self, new[] { 2 })]
    [InlineData(SkillTarget.Other, new[] { 3, 1 })]
    [InlineData(SkillTarget.All, new[] { 3, 2, 1 })]
    [InlineData(SkillTarget.LowGrade, new[] { 1 })]
    [InlineData(SkillTarget.SkillId, new[] { 3, 3, 2 })]
    [InlineData((SkillTarget)0, new int[0])]
    public void Targets_come_in_the_order_of_purchase(SkillTarget target, int[] ids)
    {
        var skill = SkillRow(1, target: target, level: 9);
        Start(GearRow(1), GearRow(2, "1"), GearRow(3, "1,1"), skill);
        // Bought in the order 3, 2, 1, with raised levels on 3 and 2, so that gear 1 is the
        // lowest. Gear 3 carries skill 1 in two slots and is listed twice for SkillTarget.SkillId.
        // An unknown target gives an empty list.
        Own(3).SpeedLevel = 2;
        Own(2).PowerLevel = 2;
        Own(1);

        Assert.Equal(ids, Gears.GetGearsBySkillTarget(skill, Gear(2)).Select(gear => gear.Id));
    }
}
