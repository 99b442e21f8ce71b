/*
 * Follows a run through its stages: strikes fill the progress, a full stage waits for NextStage,
 * the last stage completes the pass, and RestartStage begins again. Time passes only when a test
 * calls OnUpdate with an interval or restarts the game at a later moment. Damage, gold and targets
 * are checked as exact numbers, and a crash before the final check shows which of them were saved.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.Tests.Core.Stages;

public sealed class StageManagerTests : CoreTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 21)]
    [InlineData(10, 209)]
    [InlineData(50, 71064)]
    [InlineData(51, 78091)]
    public void Targets_grow_with_the_passes(int passes, double passAdd)
    {
        Start();
        Stage.CurPass = passes;
        // The addition is worked out from CurPass here, so it must run after the pass count is
        // set. With no passes it is 1, which makes the target 2,000,000.
        Stages.InitPassAdd();

        Assert.Equal((passAdd + 1) * 1_000_000, Stages.GetStageMaxProg());
    }

    /// <summary>
    /// At 100 damage a strike, speed 5 gets 2 strikes out of six fine ticks and speed 2 gets one in
    /// each. A coarse tick can hold several: 1800 is 3 strikes per tick.
    /// </summary>
    [Theory]
    [InlineData(5, StageManager.FineInterval, 200)]
    [InlineData(2, StageManager.FineInterval, 600)]
    [InlineData(100, StageManager.CoarseInterval, 1800)]
    [InlineData(450, StageManager.CoarseInterval, 500)]
    [InlineData(700, StageManager.CoarseInterval, 200)]
    public void Six_ticks_deal_the_damage_of_the_gears_speed(int speed, float interval, double damage)
    {
        Start(GearRow(1, speed: speed));
        Own(1);

        for (var tick = 0; tick < 6; tick++)
            Stages.OnUpdate(interval);

        Assert.Equal(damage, Stage.CurProg);
    }

    [Fact]
    public void A_strike_adds_up_its_bonuses_and_pays_gold()
    {
        Start(GearRow(1, "27", speed: 2), SkillRow(SkillId.GlobalPower, power: 500));
        Own(1);
        Grant(AttrType.GearPower, 250);
        Grant(AttrType.SkillEffect, 125);
        Grant(AttrManager.GearDamageAttr(1), 2000);
        Grant(AttrType.AllGearDamage, 4000);
        Grant(AttrType.GearGold, 500);
        CacheManager.Instance.GetCache<CacheTree>().GetMTree().Level = 10;

        Stages.OnUpdate(StageManager.FineInterval);

        // The bonuses are summed, not multiplied: 1 + 0.5 + 0.125 + 0.25 + 2 + 4, and 1 for the
        // tree's ten levels, make 8.875. The resulting 887.5 loses its fraction before gold is
        // paid on it.
        Assert.Equal(887, Stage.CurProg);
        Assert.Equal(10_000 + 887 * 1.5, Gold);
        Assert.Equal(887, Assert.Single(Gears.GetPowerRankDatas()).Power);
    }

    [Fact]
    public void A_won_stage_waits_and_its_excess_is_lost()
    {
        Start(GearRow(1, speed: 2));
        Own(1);
        Stages.StageAddPower(1_999_950);

        Stages.OnUpdate(StageManager.FineInterval);
        Stages.OnUpdate(StageManager.FineInterval);
        // The first strike goes 50 past the target of 2,000,000. The second adds nothing, or this
        // would be -150.
        Assert.Equal(-50, Stages.GetSurplusPower());

        Stages.NextStage();
        Crash();
        Assert.Equal((2, 0, 1, false), (Stage.CurStage, Stage.CurProg, Stage.MaxStage, Stage.IsPass));
        Assert.True(CondManager.Instance.CheckCond("7_1"));
    }

    [Fact]
    public void The_last_stage_ends_the_pass_and_keeps_the_best_time()
    {
        Start();

        // The slower second run must leave the record at 100, and the faster third one lowers it
        // to 40.
        foreach (var (seconds, best) in new[] { (100, 100), (300, 100), (40, 40) })
        {
            Game.Restart(TimeSpan.FromSeconds(seconds));
            Stages.NextStage();
            Stages.NextStage();
            Assert.Equal((2, true, best), (Stage.CurStage, Stage.IsPass, Stage.PassTime));
            Stages.RestartStage(isPass: true);
        }

        Assert.Equal((1, false, 3, 6), (Stage.CurStage, Stage.IsPass, Stage.CurPass, Stage.MaxStage));
    }

    /// <summary>
    /// A pass pays 100,000 gold and raises the target to (21 + 1) x 1,000,000, while a plain
    /// restart changes neither.
    /// </summary>
    [Theory]
    [InlineData(false, 10_000, 2_000_000)]
    [InlineData(true, 110_000, 22_000_000)]
    public void A_restart_leaves_the_first_gear_and_half_of_the_centers_output(bool isPass, double gold, double target)
    {
        Start();
        Own(1);
        Own(2);
        Gears.GearUpgradePower(1);
        Items.AddItemCount("2_1001_7,2_1018_7");
        Stages.OnUpdate(StageManager.CoarseInterval);
        Stages.NextStage();
        var restarts = Listen(EventDefine.StageRestart);

        Stages.RestartStage(isPass);

        Assert.Single(restarts);
        Assert.Empty(Gears.GetPowerRankDatas());
        Assert.Equal((target, 100), (Stages.GetStageMaxProg(), Gears.GetTotalPowerBySec()));
        Crash();
        // Half of the 7 pieces of item 1001 is 3.5, kept as 4. The water drops stay whole.
        Assert.Equal((gold, 4, 7, 1), (Gold, Held(1001), Held(ItemId.WaterDrop), Stage.MaxStage));
        Assert.Equal([1], Gears.OwnedGears.Select(gear => gear.Id));
    }

    [Fact]
    public void The_awards_of_a_win_follow_their_chances_and_every_cell_of_the_wheel_can_win()
    {
        Start(
            new DataStage
            {
                Id = 1,
                Target = "1",
                RandomProb = 30,
                RandomCnt = 2,
                RandomAward = 1,
                MoreProb = 50,
                MoreAward = 1,
            },
            new DataDrop { Id = 1, Content = string.Join(',', Enumerable.Range(1, 10).Select(count => $"1_2_{count}")) }
        );

        // A draw must be below the chance to win: 30 misses 30 and 50 misses 50, while 29 wins two
        // different awards.
        Game.Random.Script(30, 50, 29);
        Assert.Empty(Stages.GetRandomAward());
        Assert.Empty(Stages.GetTurnableAward());
        Assert.Equal(2, Stages.GetRandomAward().Distinct().Count());

        Game.Random.Script(49);
        Game.Random.Rule = (_, max) => max - 1;
        var wheel = Stages.GetTurnableAward();
        // The wheel has eight different cells, and the ninth entry repeats the winner. The highest
        // draw picks the last cell, index 7, so no cell is out of reach.
        Assert.Equal((9, 8), (wheel.Count, wheel.Distinct().Count()));
        Assert.Same(wheel[7], wheel[8]);
    }
}
