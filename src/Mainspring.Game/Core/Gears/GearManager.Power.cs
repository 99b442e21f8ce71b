using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Core.Gears;

public sealed partial class GearManager
{
    /// <summary>What a level of strengthening adds to a gear's power without any bonus, in thousandths.</summary>
    private const int BaseStrengthGain = 100;
    private const float DamagePerTreeLevel = 0.1f;

    private MTree Tree => field ??= CacheManager.Instance.GetCache<CacheTree>().GetMTree();

    /// <summary>What each level of strengthening adds to the gear's power, in thousandths.</summary>
    public int GetStrengthAttrAdd(MGear mGear)
    {
        var slots = mGear.CountActiveSkill(SkillId.JianRen);
        var fromSkills = slots == 0 ? 0 : slots * (int)dalSkill[SkillId.JianRen].FixedValue;
        return (int)Attrs.GetValue(AttrType.GearStrengthen) + fromSkills + BaseStrengthGain;
    }

    /// <summary>The damage of one hit, with strengthening and followers but before the damage bonuses.</summary>
    public double GetGearPower(MGear mGear)
    {
        var power = StrengthenedPower(mGear);
        if (mGear.FollowIds is not { } followIds || !mGear.HasActiveSkill(SkillId.Long))
            return power;

        double? followers = null;
        foreach (var id in followIds)
        {
            if (id != 0 && GetOwnedGear(id) is { } follower)
                followers = (followers ?? 0) + StrengthenedPower(follower);
        }
        return followers is { } sum ? (power + sum) * GearFormula.FollowerMultiple : power;
    }

    /// <summary>
    /// The gear's own damage bonus as a fraction: from equipment, the tree, and what all gears share.
    /// </summary>
    public float GetPowerDamageAdd(int id) =>
        Attrs.GetFraction(AttrManager.GearDamageAttr(id))
        + Tree.Level * DamagePerTreeLevel
        + Attrs.GetFraction(AttrType.AllGearDamage);

    /// <summary>The damage per second of all owned gears, before the damage bonuses.</summary>
    public double GetTotalPowerBySec() => Math.Floor(OwnedGears.Sum(gear => GetGearPower(gear) / gear.Speed));

    public void RankAddGearPower(int id, double power)
    {
        if (!rankDicts.TryGetValue(id, out var rank))
            rankDicts[id] = rank = new GearPowerRank { Id = id };
        rank.Power = StoredNumber.Finite(rank.Power + power, rank.Power);
    }

    /// <summary>The gears that have dealt damage, the strongest first.</summary>
    public List<GearPowerRank> GetPowerRankDatas() => [.. rankDicts.Values.OrderByDescending(rank => rank.Power)];

    public void ResetPowerRank() => rankDicts.Clear();

    private double StrengthenedPower(MGear gear) =>
        Math.Floor(gear.Power * (GetStrengthAttrAdd(gear) * gear.StrengthLevel / 1000f + 1));
}
