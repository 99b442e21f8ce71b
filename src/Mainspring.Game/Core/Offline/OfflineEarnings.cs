using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Equips;

namespace Mainspring.Game.Core.Offline;

/// <summary>What the time away was worth. The factors are single precision on purpose: the results depend on it.</summary>
/// <param name="Damage">What reached the stage.</param>
/// <param name="Gold">What the strikes paid, without the timed skills' gold.</param>
/// <param name="Equips">The pieces that dropped.</param>
/// <param name="Output">By how much each building's item has changed.</param>
public sealed record OfflineEarnings(
    double Damage,
    double Gold,
    int Equips,
    IReadOnlyList<(DataGearResource Building, double Gain)> Output
)
{
    private const int BaseHours = 6;
    private const int MostHours = 15;
    private const float BaseShare = 0.7f;
    private const float MostShare = 1.2f;
    private const int LeastSecondsForSkills = 60;
    private const int MostSingleCycles = 79;
    private const int CyclesPerBatch = 20;

    private static AttrManager Attrs => AttrManager.Instance;

    private static GearManager Gears => GearManager.Instance;

    private static SkillManager Skills => SkillManager.Instance;

    /// <summary>How much skills count while the player is away; without a source of it, not at all.</summary>
    private static float SkillShare => Attrs.GetFraction(AttrType.SkillOffline);

    /// <summary>The most seconds away that are credited.</summary>
    public static int getMaxTime() => Math.Min(Attrs.GetWhole(AttrType.OfflineTime) + BaseHours, MostHours) * 3600;

    /// <summary>Grants all that some seconds away have earned.</summary>
    public static OfflineEarnings Credit(int secondsAway)
    {
        var seconds = Math.Min(secondsAway, getMaxTime());
        var (damage, gold) = Strike(seconds);
        timeSkill(seconds);

        // Drops come half as often as in play.
        var equips = Enumerable
            .Range(0, seconds / EquipDropInterval / 2)
            .Count(_ => EquipManager.Instance.StageDropEquip());
        return new OfflineEarnings(damage, gold, equips, Produce(seconds));
    }

    /// <summary>The share of the damage that reaches the stage.</summary>
    private static float getPowerAdd() => Math.Min(Attrs.GetFraction(AttrType.OfflinePower) + BaseShare, MostShare);

    private static (double Damage, double Gold) Strike(int seconds)
    {
        var (total, gold) = (0.0, 0.0);
        foreach (var gear in Gears.OwnedGears)
        {
            var dealt = Math.Floor(Math.Floor(Gears.GetGearPower(gear) / gear.Speed * seconds) * DamageFactor(gear));
            var goldFactor = gear.HasActiveSkill(SkillId.DoubleGold) ? 2 * SkillShare + 1 : 1;
            total += dealt;
            gold += Math.Floor(dealt * (goldFactor + Attrs.GetFraction(AttrType.GearGold)));
        }

        var damage = Math.Floor(total * getPowerAdd());
        StageManager.Instance.StageAddPower(damage);
        ItemManager.Instance.AddItemCount(ResourceType.Currency, GoldId, gold);
        return (damage, gold);
    }

    private static float DamageFactor(MGear gear)
    {
        var factor = Attrs.GetFraction(AttrType.GearPower);
        if (Skills.CheckSkill27(SkillId.GlobalPower) && Skills.GetSkillConfigById(SkillId.GlobalPower) is { } global)
            factor += SkillShare * ((float)global.PowerValue / SkillParamMultiple);
        factor += Attrs.GetFraction(AttrType.SkillEffect);
        if (gear.HasActiveSkill(SkillId.OnePercTenDamage))
            factor += 0.1f * SkillShare;
        if (gear.HasActiveSkill(SkillId.ThirdDamage))
            factor += 3 * SkillShare;
        if (gear.HasActiveSkill(SkillId.ThisCertain))
            factor += 3 * SkillShare;
        return factor + Gears.GetPowerDamageAdd(gear.Id) + 1;
    }

    private static void timeSkill(int offlineTime)
    {
        if (offlineTime <= LeastSecondsForSkills)
            return;

        foreach (var (gearId, timers) in SkillImp.Instance.skillObjs)
        {
            if (Gears.GetOwnedGear(gearId) is not { } gear)
                continue;

            foreach (var timer in timers)
            {
                if (Skills.GetSkillConfigById(timer.Id) is not { Type: (int)SkillType.OnTime } skill)
                    continue;

                // The first skill that has earned nothing ends the whole walk.
                var times = (int)MathF.Floor(SkillShare * (offlineTime / Math.Max(1, skill.Cooldown)));
                if (times <= 0)
                    return;
                Skills.skillAdd(SkillType.OnTime, timer.Id, gear, times, follow: false);
            }
        }
    }

    private static List<(DataGearResource, double)> Produce(int seconds)
    {
        var buildings = Gears.GetDataGearResources();
        var before = buildings.ConvertAll(building => Math.Truncate(Held(building)));

        var cycles = seconds / Gears.GetCenterPeriod();
        var batch = cycles <= MostSingleCycles ? 1 : CyclesPerBatch;
        for (var i = 0; i < cycles / batch; i++)
            Gears.CenterAddResource(batch, persist: false);
        Gears.ResourcePersist();
        ItemManager.Instance.FastPersist(ResourceType.Item);

        return [.. buildings.Zip(before, (building, held) => (building, Held(building) - held))];

        static double Held(DataGearResource building) =>
            ItemManager.Instance.GetItemCount(ResourceType.Item, building.OutputId);
    }
}
