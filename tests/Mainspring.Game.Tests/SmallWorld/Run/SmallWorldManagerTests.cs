/*
 * Checks the run manager by calls: how buffs, weapons and followers shape power and speed, what
 * strikes and cleared stages pay, and how upgrades are charged. Time moves only where a test calls
 * World.OnUpdate or steps the game, so strikes fall at known moments. Tests that restart or kill
 * the game read the run again afterwards to see what was saved.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.SmallWorld.Run;

public sealed class SmallWorldManagerTests : RunTest
{
    private const int All = SmallWorldManager.AllGears;

    /// <summary>
    /// Gear 101 has 50 % from buff 1 and twice 25 % from buff 2, so 100 becomes 200, and the others
    /// have the 50 % for all. The interval of 0.64 is 1 / 1.25 × (1 − 0.2). Buff 77 has no row and
    /// changes nothing.
    /// </summary>
    [Fact]
    public void Buffs_add_up_by_type_and_outlast_a_restart_while_one_without_a_row_is_skipped()
    {
        foreach (var (buff, gear) in new[] { (1, 101), (2, All), (2, All), (3, 101), (6, All), (77, All) })
            World.AddBuff(buff, gear);
        Game.Restart();

        Assert.Equal([200, 150, 150], Run.Gears.Select(World.GetGearPower));
        Assert.Equal(0.64, World.GetGearSpeed(First), precision: 5);

        // A gear's own entry hides the one for all gears of the same type.
        World.AddBuff(2, 102);
        Assert.Equal(125, World.GetGearPower(Run.Gears[1]));
    }

    /// <summary>
    /// The followers add their power without its fraction, and the sum is multiplied by ten: (100 +
    /// 50 + 30) × 10 = 1800. With the entries 0 and 7 no follower is in the run, so the factor
    /// falls away too and the plain 100 is left.
    /// </summary>
    [Fact]
    public void Followers_count_only_while_the_skill_is_active_and_one_of_them_is_in_the_run()
    {
        (Run.Gears[1].Power, Run.Gears[2].Power) = (50.7, 30.2);
        First.FollowIds = [102, 103];
        Assert.Equal(100, World.GetGearPower(First));

        Teach(First, SkillId.Long);
        Assert.Equal(1800, World.GetGearPower(First));

        First.FollowIds = [0, 7];
        Assert.Equal(100, World.GetGearPower(First));
    }

    /// <summary>
    /// The weapon's 50 % makes each strike 150, so three gears reach 450 after a full second, and
    /// buff 8 doubles the gold to 900. Buff 10 would triple the damage, but it belongs to skills
    /// and leaves a plain strike alone.
    /// </summary>
    [Fact]
    public void A_strike_takes_the_weapons_power_bonus_and_the_gold_buff_but_not_the_skill_damage_buff()
    {
        ItemManager.Instance.AddItemCount(ResourceType.Weapon, 1, 1);
        World.AddBuff(8, All);
        World.AddBuff(10, All);

        World.OnUpdate(0.5f);
        Assert.Equal(0, Run.Progress);
        World.OnUpdate(0.5f);

        Assert.Equal((450, 900), (Run.Progress, Gold));
        Assert.Equal(100, World.GetPowerAdd(First));
    }

    /// <summary>
    /// The third clear finds no further stage, so stage 3 stays and pays its 400,000 again: 200,000
    /// + 400,000 + 400,000 makes the million.
    /// </summary>
    [Fact]
    public void The_last_stage_replays_with_its_bonus_and_only_the_records_outlive_the_run()
    {
        World.AddBuff(2, All);
        for (var cleared = 0; cleared < 3; cleared++)
            World.NextStage();
        Assert.Equal((3, 1_000_000), (Run.Stage, Gold));
        Assert.Equal(["获得20万过关金币！", "获得40万过关金币！", "获得40万过关金币！"], Game.Toasts);

        World.LeaveSmallWorld();
        Game.Restart();

        Assert.Equal((1, 3, 3, 0), (Run.Stage, Run.MaxStage, Run.DailyMax, Gold));
        Assert.Empty(Run.Gears);
        Assert.Empty(World.GetAllBuffs());
    }

    /// <summary>
    /// The gold covers four steps and leaves 1: one single step, then three in the first batch. The
    /// second batch buys nothing and announces the shortage. Skill 101 fires on the way past level
    /// 4, and the other two gears end at 200, so it was applied once.
    /// </summary>
    [Fact]
    public void A_batch_pays_growing_prices_and_fires_an_activation_once_when_its_level_is_reached()
    {
        SmallWorldManager.AddSmallGold(1000 + 1500 + 2250 + 3375 + 1);

        World.UpgradeOnce(First, UpgType.Power);
        Assert.Equal([150, 100, 100], Run.Gears.Select(gear => gear.Power));

        World.UpgradeBatch(First, UpgType.Power);
        World.UpgradeBatch(First, UpgType.Power);

        Assert.Equal((5, 1), (First.PowerLevel, Gold));
        Assert.Equal([600, 200, 200], Run.Gears.Select(gear => gear.Power));
        Assert.Equal("小世界金币不足！", Game.Toasts[^1]);
    }

    /// <summary>
    /// The gold and the books would each pay for eighty steps. Fifty take 500 gold and 100 books,
    /// leaving 300 and 60. The step before the kill is what gets the purchase saved.
    /// </summary>
    [Fact]
    public void A_batch_stops_at_fifty_steps_and_saves_every_kind_of_cost()
    {
        SmallWorldManager.AddSmallGold(800, persist: true);
        Give(ItemId.FirstBook, 160);
        Game.Step();

        World.UpgradeBatch(Run.Gears[1], UpgType.Power);
        Game.Step();
        Game.Kill();
        Game.Restart();

        Assert.Equal((51, 300), (Run.Gears[1].PowerLevel, Gold));
        Assert.Equal(60, ItemManager.Instance.GetItemCount(ResourceType.Item, ItemId.FirstBook));
    }

    /// <summary>
    /// The first upgrade brings the interval to its floor and spends the whole 1000 gold. From then
    /// on both refusals apply, and the toast shows which is tested first.
    /// </summary>
    [Fact]
    public void At_the_speed_floor_one_upgrade_names_the_price_first_and_a_batch_the_floor()
    {
        First.Speed = 0.021f;
        SmallWorldManager.AddSmallGold(1000);

        Assert.True(World.UpgradeOnce(First, UpgType.Speed));
        Assert.False(World.UpgradeOnce(First, UpgType.Speed));
        World.UpgradeBatch(First, UpgType.Speed);

        Assert.Equal(["小世界金币不足！", "速度最小为0.02"], Game.Toasts);
    }
}
