using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Equipment.Equips;

namespace Mainspring.Game.Tests.Core.Offline;

public sealed class OfflineBonusTests : CoreTest
{
    [Fact]
    public void Skills_count_by_the_offline_share_and_the_stage_gets_at_most_six_fifths()
    {
        Start(GearRow(1, "3,6"), SkillRow(SkillId.DoubleGold), SkillRow(SkillId.ThirdDamage));
        Own(1);
        Grant(AttrType.SkillOffline, 500);
        Grant(AttrType.OfflinePower, 900);

        var earnings = OfflineEarnings.Credit(100);

        // 10,000 raw, times 2.5 for half of three extra hits, and twice that in gold.
        Assert.Equal((30_000, 50_000), (earnings.Damage, earnings.Gold));
    }

    [Theory]
    [InlineData(60, 10, 0)]
    [InlineData(61, 10, 3 + 6)]
    [InlineData(61, 0, 30 + 6)] // No cooldown counts as one second.
    [InlineData(61, 60, 0)] // The first skill has earned nothing, so the second is never reached.
    public void Timed_skills_fire_for_their_share_of_the_missed_cooldowns(int away, int firstCooldown, int firings)
    {
        Start(
            GearRow(1, "1,2"),
            SkillRow(1, SkillType.OnTime, SkillSubType.AddAttr, cooldown: firstCooldown, fixedVal: 1000),
            SkillRow(2, SkillType.OnTime, SkillSubType.AddAttr, cooldown: 5, fixedVal: 1000)
        );
        var gear = Own(1);
        Grant(AttrType.SkillOffline, 500);

        OfflineEarnings.Credit(away);

        Assert.Equal(100 + firings, gear.Power);
    }

    [Theory]
    [InlineData(79, 79)]
    [InlineData(99, 80)]
    public void From_eighty_periods_on_the_center_works_in_twenties(int periods, int cycles)
    {
        Start();
        Gears.GetMGearResource(1).Person = 2;
        // A full bag keeps the equipment drops out of it.
        for (var i = 0; i < MaxBag; i++)
            EquipManager.Instance.AddEquip(1);

        Assert.Equal(cycles, OfflineEarnings.Credit(periods * 100).Output[0].Gain);
    }
}
