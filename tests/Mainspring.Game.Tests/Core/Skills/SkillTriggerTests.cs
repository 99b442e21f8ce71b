/*
 * Checks when skills fire: on timers, on upgrades, on activation, or standing for as long as the
 * game runs. Timers advance only through RunSeconds, which calls the skill manager's update once
 * per second, while upgrades and activations go through the gear manager or Own. The expected sums
 * use different sizes for each skill's effect, so a wrong total shows which one fired.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.Core.Skills;

public sealed class SkillTriggerTests : CoreTest
{
    /// <summary>
    /// Only whole hits count: 2.9 gives 2 x 30 = 60, and half a hit gives no chance at all. Past
    /// 100 the chance stops and the rest becomes effect, so 5 x 30 = 150 turns into 100 and 1.5.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 30, 1)]
    [InlineData(30, 2.9f, 60, 1)]
    [InlineData(30, 5, 100, 1.5f)]
    [InlineData(50, 0.5f, 0, 1)]
    public void Many_hits_raise_the_chance_and_then_the_effect(int prob, float times, int chance, float scale) =>
        Assert.Equal(new SkillRoll(chance, scale), SkillRoll.For(prob, times));

    [Fact]
    public void Timers_fire_only_timed_skills_and_start_over_with_an_activation()
    {
        Start(
            GearRow(1, "1,2,3"),
            SkillRow(1, SkillType.OnTime, SkillSubType.AddPower, cooldown: 3, fixedVal: 1000),
            SkillRow(2, SkillType.OnAlways, SkillSubType.AddPower, cooldown: 1, fixedVal: 500_000),
            SkillRow(3, SkillType.OnTime, SkillSubType.AddPower, level: 2, fixedVal: 10_000)
        );
        Own(1);

        RunSeconds(5);
        // Skill 1 fires once, at second 3. The OnAlways skill stays silent, and skill 3 still
        // waits for level 2.
        Assert.Equal(1, Stage.CurProg);
        Gears.GearUpgradePower(1);
        RunSeconds(2);
        // The upgrade activates skill 3, which fires in both seconds for 10 each. It also restarts
        // skill 1's countdown, which would otherwise have fired again at second 6.
        Assert.Equal(1 + 20, Stage.CurProg);
    }

    [Fact]
    public void Nothing_strikes_or_counts_down_while_the_player_is_in_the_small_world()
    {
        Start(GearRow(1, "1"), SkillRow(1, SkillType.OnTime, SkillSubType.AddPower, fixedVal: 1000));
        Own(1);
        SmallWorldManager.Instance.isSmallWorld = true;

        // Skill timers and gear strikes have separate updates, so both must be run to show that
        // each one stands still.
        RunSeconds(2);
        Stages.OnUpdate(StageManager.CoarseInterval);

        Assert.Equal(0, Stage.CurProg);
    }

    [Fact]
    public void An_upgraded_gear_gets_its_own_skills_and_those_that_others_share_with_all()
    {
        Start(
            GearRow(1, "1,2"),
            GearRow(2, "3,1"),
            SkillRow(1, SkillType.OnUpPower, SkillSubType.AddAttr, prob: 0, fixedVal: 7000),
            SkillRow(2, SkillType.OnUpSpeed, SkillSubType.AddAttr, fixedVal: 1_000_000),
            SkillRow(3, SkillType.OnUpgrade, SkillSubType.AddAttr, SkillTarget.All, power: 100, relative: true)
        );
        Own(1);
        Own(2).PowerLevel = 10;

        Gears.GearUpgradePower(1);

        // The upgrade brings 50, the gear's own skill 1 brings 7 in spite of its probability of 0,
        // and gear 2's skill 3 brings 20 because its target is All. Skill 2 waits for a speed
        // upgrade, and gear 2 itself gains nothing.
        Assert.Equal((100 + 50 + 7 + 20, 100), (Gear(1).Power, Gear(2).Power));
    }

    [Fact]
    public void A_both_ways_skill_adds_a_step_of_the_other_kind()
    {
        Start(GearRow(1, "1"), SkillRow(1, SkillType.OnUpgrade, SkillSubType.AddBothAttr));
        CacheManager.Instance.GetCache<CacheSet>().GetMSet().ShowSkillTips = true;
        Game.Enter();
        var gear = Gear(1);

        Gears.GearUpgradePower(1);
        Assert.Equal((150, 0.9f), (gear.Power, gear.Speed));
        Gears.GearUpgradeSpeed(1);
        Assert.Equal(200, gear.Power);
        // The second cut takes a tenth of 0.9, not of 1, and floats need a tolerance here.
        Assert.Equal(0.81f, gear.Speed, precision: 5);

        // The interval's tip tells the step that the cut has left, the power's the gain itself.
        var tips = Game.Node<PowerViewLogic>("node_Power").GetAll<Label>().Select(label => label.PlainText);
        Assert.Equal(["技1: 攻击间隔-0.09", "技1: 攻击力+50"], tips.Where(tip => tip.StartsWith("技1")));
    }

    [Fact]
    public void A_standing_skill_outlasts_a_restart_of_the_run_but_not_of_the_game()
    {
        Start(GearRow(1), GearRow(2, "27"), SkillRow(SkillId.GlobalPower, power: 500));
        Assert.Equal(0, PowerManager.Instance.GetPowerAdd());
        Own(2);
        Assert.Equal(0.5f, PowerManager.Instance.GetPowerAdd());

        Stages.RestartStage(isPass: false);
        // The stage restart takes gear 2 away, yet the bonus it switched on stays until the game
        // itself restarts.
        Assert.Equal(0.5f, PowerManager.Instance.GetPowerAdd());
        Game.Restart();
        Assert.Equal(0, PowerManager.Instance.GetPowerAdd());
    }

    [Fact]
    public void An_activation_can_find_an_artifact()
    {
        Start(
            GearRow(1, "1"),
            SkillRow(1, SkillType.OnAct, SkillSubType.AddArtifact),
            new DataArtifact
            {
                Id = 5,
                Star = 2,
                Name = "铜铃",
                Weight = 10,
            }
        );

        Own(1);
        // The find is announced only after a delay. With a single artifact in the table, the draw
        // can give nothing else.
        Game.Run(2.1);

        Assert.Contains("获得2星神器铜铃", Game.Toasts);
        Crash();
        Assert.Equal(1, Items.GetItemCount(ResourceType.Artifact, 5));
    }

    private static void RunSeconds(int seconds)
    {
        for (var second = 0; second < seconds; second++)
            Skills.OnUpdate();
    }
}
