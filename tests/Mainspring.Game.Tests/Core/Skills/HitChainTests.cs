/*
 * Completes strikes by hand and checks how far skills may chain. Each test builds gear and skill
 * rows, calls HandleComplete through the Complete helper, then reads the stage's progress or the
 * damage credited to each gear. The completed strike itself deals nothing here, so the damage seen
 * comes from its skills. The last test runs SkillChainGuard alone.
 */
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Tests.Core.Skills;

public sealed class HitChainTests : CoreTest
{
    private const int TakeAlong = 1;

    [Fact]
    public void Extra_hits_start_no_more_but_roll_their_own_effect()
    {
        Start(
            GearRow(1, "6"),
            SkillRow(SkillId.ThirdDamage, SkillType.OnComplete, SkillSubType.AddPower, fixedVal: 1000)
        );

        Complete(Own(1), times: 5);

        // Each of the 3 extra hits deals the gear's 100 plus 1, as fixedVal counts in thousandths.
        Assert.Equal(3 * (100 + 1), Stage.CurProg);
    }

    /// <summary>
    /// At one hit the chance is 40, so a draw of 40 misses and 39 lands. Five hits make 200, which
    /// becomes a sure chance with double effect, 200 for each gear.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 40, 39 }, 0, 100)]
    [InlineData(5, new[] { 99, 99 }, 200, 200)]
    public void Each_chaser_rolls_for_itself_and_starts_no_chase(float times, int[] draws, double first, double second)
    {
        Start(GearRow(1, "50"), GearRow(2, "50"), SkillRow(SkillId.Chase, prob: 40));
        Own(1);
        Own(2);
        Game.Random.Script(draws);
        // Draws after the scripted two would all succeed, so a chaser that chased again would show
        // as extra damage.
        Game.Random.Rule = (_, _) => 0;

        Complete(Gear(1), times);

        Assert.Equal((first, second), (DamageOf(1), DamageOf(2)));
    }

    [Fact]
    public void Followers_hit_and_fire_their_skills_but_take_nobody_along()
    {
        Start(
            GearRow(1, "1"),
            GearRow(2, "1,2"),
            SkillRow(TakeAlong, SkillType.OnComplete, SkillSubType.AddFollow, SkillTarget.Other),
            SkillRow(2, SkillType.OnComplete, SkillSubType.AddPower, fixedVal: 7000)
        );
        Own(2);

        Complete(Own(1), times: 2);

        Assert.Equal((0, 2 * (100 + 7)), (DamageOf(1), DamageOf(2)));
    }

    [Theory]
    [InlineData("6,50")]
    [InlineData("6,1")]
    public void An_endless_chain_is_cut_and_the_next_strike_starts_afresh(string skills)
    {
        Start(
            GearRow(1, skills),
            SkillRow(SkillId.ThirdDamage, SkillType.OnComplete),
            SkillRow(SkillId.Chase),
            SkillRow(TakeAlong, SkillType.OnComplete, SkillSubType.AddFollow)
        );

        Complete(Own(1));
        var damage = Stage.CurProg;
        Complete(Gear(1));

        Assert.InRange(damage / 100, SkillChainGuard.MaxNested, 4 * SkillChainGuard.MaxNested);
        // Equal damage from the second strike proves that the guard's counts went back to zero
        // after the cut.
        Assert.Equal(2 * damage, Stage.CurProg);
    }

    /// <summary>
    /// One branch makes a straight line, stopped by depth. With 5000 branches the number stops it:
    /// the outermost completion is not counted as nested, hence the 1 on top.
    /// </summary>
    [Theory]
    [InlineData(1, SkillChainGuard.MaxDepth)]
    [InlineData(5000, 1 + SkillChainGuard.MaxNested)]
    public void The_guard_bounds_depth_and_number(int branches, int completions)
    {
        var guard = new SkillChainGuard();

        Assert.Equal(completions, Run());

        int Run()
        {
            if (!guard.TryEnter())
                return 0;
            var count = 1 + Enumerable.Range(0, branches).Sum(_ => Run());
            guard.Exit();
            return count;
        }
    }

    private static void Complete(MGear gear, float times = 1) =>
        Skills.HandleComplete(gear, follow: false, times, lianji: false);

    private static double DamageOf(int id) => Gears.GetPowerRankDatas().Find(rank => rank.Id == id)?.Power ?? 0;
}
