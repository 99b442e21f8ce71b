using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.SmallWorld.Run;

// The run gears' numbers. Of the main game's bonuses only those of the weapons reach them.
public sealed partial class SmallWorldManager
{
    public List<DataSmallWorldGear> GetAllGearConfig() => dalSmallWorldGear.GetDatas();

    public DataSmallWorldGear? GetGearConfigById(int id) =>
        dalSmallWorldGear.GetDataById(id) ?? LogMissing<DataSmallWorldGear>(id);

    public DataSmallWorldGear ConfigOf(MGear gear) => dalSmallWorldGear[gear.Id];

    public MGear? GetMGearById(int gearid)
    {
        foreach (var gear in Run.Gears)
        {
            if (gear.Id == gearid)
                return gear;
        }
        return null;
    }

    /// <summary>The power of one strike, with buffs. Followers add their stored power, without theirs.</summary>
    public double GetGearPower(MGear gear)
    {
        var power =
            gear.Power * (Buff(SmallworldAttrType.OnlyGearAtk, gear) + 1 + Buff(SmallworldAttrType.AllGearAtk, gear));
        if (gear.FollowIds is null || !gear.HasActiveSkill(SkillId.Long))
            return power;

        var followed = false;
        var followers = 0d;
        foreach (var id in gear.FollowIds)
        {
            if (GetMGearById(id) is not { } follower)
                continue;
            followed = true;
            followers += Math.Floor(follower.Power);
        }
        return followed ? (power + followers) * GearFormula.FollowerMultiple : power;
    }

    /// <summary>The seconds between strikes: time buffs are taken off first, then speed buffs divide.</summary>
    public float GetGearSpeed(MGear gear)
    {
        var cut = Buff(SmallworldAttrType.OnlyGearTime, gear) + Buff(SmallworldAttrType.AllGearTime, gear);
        var haste = 1 + Buff(SmallworldAttrType.OnlyGearSpeed, gear) + Buff(SmallworldAttrType.AllGearSpeed, gear);
        return Math.Max((gear.Speed - cut) / haste, MGear.MinSpeed);
    }

    /// <summary>The factor on skill damage. Plain strikes do not get it.</summary>
    public float GetPowerDamageAdd(MGear gear) =>
        1 + Buff(SmallworldAttrType.OnlyGearDmg, gear) + Buff(SmallworldAttrType.AllGearDmg, gear);

    public float GetPowerGoldAdd(MGear gear) =>
        1 + Buff(SmallworldAttrType.OnlyGearGold, gear) + Buff(SmallworldAttrType.AllGearGold, gear);

    /// <summary>The power that the gear's next power upgrade adds.</summary>
    public double GetPowerAdd(MGear gear)
    {
        var config = ConfigOf(gear);
        return GearFormula.PowerGain(gear, config.PowerValue, config.PowerAdd, WeaponBonus(AttrType.GearUpgradeAdd));
    }

    /// <summary>The seconds that the gear's next speed upgrade takes off.</summary>
    public float GetSpeedAdd(MGear gear) => GameUtil.MathRound(gear.Speed / ConfigOf(gear).SpeedAdd, 4);

    /// <summary>Goes by the stored intervals, so speed and time buffs do not count.</summary>
    public double GetTotalPowerBySec() => Math.Floor(Run.Gears.Sum(gear => GetGearPower(gear) / gear.Speed));

    /// <summary>Strikes the stage by hand, which pays as much gold, and returns the damage.</summary>
    public double Tap()
    {
        var damage = GearFormula.TapDamage(GetTotalPowerBySec());
        StageAddPower(damage);
        AddSmallGold(damage);
        return damage;
    }

    /// <summary>Counts every gear down by <paramref name="interval"/> seconds; those that reach zero strike once.</summary>
    public void OnUpdate(float interval)
    {
        foreach (var gear in Run.Gears)
        {
            gear.AddTick -= interval;
            if (gear.AddTick > 0)
                continue;
            gear.AddTick = GetGearSpeed(gear);
            Strike(gear);
        }
    }

    /// <summary>What the owned weapons give of an attribute, as a fraction.</summary>
    internal static float WeaponBonus(AttrType type) => AttrManager.Instance.GetWeaponAttr((int)type).AttrValue / 1000;

    private void Strike(MGear gear)
    {
        var skills = SmallWorldSkillManager.Instance;
        var power = GetGearPower(gear);
        var bonus = WeaponBonus(AttrType.GearPower) + skills.GetStrikeBonus();
        skills.HandleComplete(gear, follow: false, times: 1, lianji: false);

        var damage = power * (bonus + 1);
        StageAddPower(damage);
        AddSmallGold(damage * GetPowerGoldAdd(gear));
        if (CacheManager.Instance.GetCache<CacheSet>().GetMSet().ShowTips)
            ShowTips("-" + GameUtil.NumToString(damage));
    }

    private static float Buff(SmallworldAttrType type, MGear gear) =>
        SmallWorldAttrManager.Instance.GetAttrByType(type, gear.Id).AttrValue / 1000;

    private static MGear NewGear(DataSmallWorldGear config) =>
        new()
        {
            Id = config.Id,
            PowerLevel = 1,
            SpeedLevel = 1,
            Power = config.PowerValue,
            Speed = config.Speed / 100f,
            AddTick = config.Speed / 100f,
            Skills = [.. config.SkillIds],
            SkillState = new int[config.SkillIds.Count],
        };
}
