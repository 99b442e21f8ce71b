/*
 * Checks the skills of a run by setting them on gears and triggering the skill manager directly.
 * Complete stands for a finished strike without the clock, so Run.Progress holds what the skills
 * dealt and not the plain strike. Where chance decides, a rule on Game.Random that returns the
 * lowest value makes the outcome repeatable.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.SmallWorld.Run;

public sealed class SmallWorldSkillTests : RunTest
{
    private const int DoubleHit = 102;
    private const int CarryOthers = 103;
    private const int ShareGain = 104;

    private static SmallWorldSkillManager Skills => SmallWorldSkillManager.Instance;

    [Fact]
    public void Extra_hits_fire_the_other_hit_skills_and_pay_half_the_gold()
    {
        ItemManager.Instance.AddItemCount(ResourceType.Weapon, 1, 1);
        World.AddBuff(10, SmallWorldManager.AllGears);
        Teach(First, SkillId.ThirdDamage, DoubleHit);

        Complete(First);

        // Three hits of 100, and four of 200 that the weapon doubles; the buff triples them all.
        Assert.Equal((5700, 2850), (Run.Progress, Gold));
    }

    /// <summary>
    /// The second gear is raised to 1000 power to show whose power is used. The hits of 100 come
    /// from the first gear, one for the chase and two for carrying the others. The 2000 is the
    /// second gear's own DoubleHit at twice its power.
    /// </summary>
    [Theory]
    [InlineData(true, 100 + 2000)]
    [InlineData(false, 2 * 100 + 2000)]
    public void A_chase_or_a_carry_is_struck_by_the_gear_that_set_it_off(bool chase, double damage)
    {
        Run.Gears[1].Power = 1000;
        Teach(Run.Gears[1], chase ? [DoubleHit, SkillId.Chase] : [DoubleHit]);
        Teach(First, chase ? [] : [CarryOthers]);
        Game.Random.Rule = (min, _) => min;

        Complete(First);

        Assert.Equal(damage, Run.Progress);
    }

    /// <summary>
    /// With the lowest roll a chase always succeeds, so extra hits and chases would set each other
    /// off without end if the nesting were not limited. The second call must deal exactly as much
    /// as the first, which shows that the limit starts afresh each time.
    /// </summary>
    [Fact]
    public void A_chain_of_extra_hits_and_chases_comes_to_an_end_every_time()
    {
        Teach(First, SkillId.ThirdDamage, SkillId.Chase);
        Game.Random.Rule = (min, _) => min;

        Complete(First);
        var once = Run.Progress;
        Complete(First);

        Assert.InRange(once, 100 * SkillChainGuard.MaxNested, 200 * SkillChainGuard.MaxNested);
        Assert.Equal(2 * once, Run.Progress);
    }

    /// <summary>
    /// The share lands on the upgraded gear, which goes from 100 to 200. The holder and the gear
    /// that was not upgraded stay at 100.
    /// </summary>
    [Fact]
    public void An_upgrade_skill_for_all_gives_the_upgraded_gear_a_share_of_the_holders_gain()
    {
        Teach(First, ShareGain);
        First.PowerLevel = 10;

        Skills.HandleGearUpgrade(Run.Gears[2], UpgType.Speed);
        Skills.HandleGearUpgrade(Run.Gears[2], UpgType.Power);

        Assert.Equal([100, 100, 200], Run.Gears.Select(gear => gear.Power));
    }

    /// <summary>
    /// The skill is set before InitSkills runs, so that its cooldown is in place. Four seconds pay
    /// nothing and the fifth makes it due. The cap holds the payment at 500,000.
    /// </summary>
    [Fact]
    public void Interest_falls_due_after_its_cooldown_and_is_capped_by_the_stored_power()
    {
        Teach(First, SkillId.Lixi);
        SmallWorldSkillImp.Instance.InitSkills();
        SmallWorldManager.AddSmallGold(9_000_000);

        Skills.HandleTimeOut(4);
        Assert.Equal(9_000_000, Gold);
        Skills.HandleTimeOut(1);
        Assert.Equal(9_500_000, Gold);
    }

    /// <summary>
    /// The second run starts with gears that were not taught the skill, yet three strikes make 600
    /// in place of 300. The bonus is thus kept by the manager and not by the run, and a restart
    /// clears it.
    /// </summary>
    [Fact]
    public void The_strike_bonus_stands_in_later_runs_until_the_game_is_started_again()
    {
        Teach(First, SkillId.GlobalPower);
        World.OnUpdate(1);
        World.LeaveSmallWorld();
        World.StartRun([101, 102, 103]);

        World.OnUpdate(1);
        Assert.Equal(600, Run.Progress);

        Game.Restart();
        Assert.Equal(0, Skills.GetStrikeBonus());
    }

    private static void Complete(MGear gear) => Skills.HandleComplete(gear, follow: false, times: 1, lianji: false);
}
