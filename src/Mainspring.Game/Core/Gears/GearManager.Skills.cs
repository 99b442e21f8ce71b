using System.Collections.Immutable;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Core.Gears;

public sealed partial class GearManager
{
    private const int MinMoreSkillCost = 40;

    /// <summary>The weight that keeps a skill out of the draw.</summary>
    private const int NeverDrawn = -1;

    public DataSkill? GetSkillConfigById(int id) => dalSkill.GetDataById(id);

    public List<DataSkill> GetAllSkillConfig() => dalSkill.GetDatas();

    /// <summary>The owned gears that hold the skill in an active slot, in row order.</summary>
    public ImmutableArray<MGear> GetActiveHolders(int skillId) => Roster.HoldersOf(skillId);

    /// <summary>The gear level at which the skill activates by itself.</summary>
    public int GetSkillActLevel(DataSkill skill) => skill.Level - Attrs.GetWhole(AttrType.SkillActLevel);

    /// <summary>Activates the slots whose level the gear has reached. The caller writes the gear.</summary>
    public void CheckSkillState(MGear mGear)
    {
        roster = null;
        for (var slot = 0; slot < mGear.Skills.Length; slot++)
        {
            if (mGear.IsSlotActive(slot) || GetSkillConfigById(mGear.Skills[slot]) is not { } skill)
                continue;
            if (mGear.TotalLevel() < GetSkillActLevel(skill))
                continue;

            Activate(mGear, slot);
            SkillImp.Instance.AddSkillObj(mGear);
        }
    }

    public void CheckAllGearSkill()
    {
        foreach (var gear in OwnedGears)
            CheckSkillState(gear);
    }

    /// <summary>The diamonds that activate all of the gear's inactive slots.</summary>
    public int GetSkillActCost(int id) => SkillActCost * (GetMGearById(id)?.SkillState.Count(state => state < 1) ?? 0);

    /// <summary>Pays to activate every slot, whatever the gear's level.</summary>
    public bool GearSkillAct(int id)
    {
        var gear = GetMGearById(id);
        var cost = Diamonds(GetSkillActCost(id));
        if (!checkCanDo(gear, cost))
            return false;
        if (cost.Count == 0)
            return GameUtil.Refuse("技能已全部激活！");

        Items.Pay(cost);
        for (var slot = 0; slot < gear.Skills.Length; slot++)
        {
            if (!gear.IsSlotActive(slot))
                Activate(gear, slot);
        }
        Save(gear);
        SkillImp.Instance.AddSkillObj(gear);
        return true;
    }

    /// <summary>The diamonds that one draw of an extra skill costs.</summary>
    public int GetMoreSkillCost() =>
        Math.Max(SkillMoreCost - Attrs.GetWhole(AttrType.SkillStudyCost), MinMoreSkillCost);

    /// <summary>Pays for a random extra skill, which comes with a piece of a skill card.</summary>
    public bool GearMoreSkill(int id)
    {
        var gear = GetMGearById(id);
        var cost = Diamonds(GetMoreSkillCost());
        if (!checkCanDo(gear, cost))
            return false;
        var skillId = GetRandomSkill();
        if (skillId == 0)
            return false;

        Items.Pay(cost);
        Items.AddItemCount(ResourceType.Item, ItemId.SkillCard, 1);
        SetExtraSkill(gear, skillId);
        return true;
    }

    /// <summary>
    /// Puts a skill into a new slot, or into the last one when the gear is full, and writes the gear.
    /// </summary>
    public void SetExtraSkill(MGear gear, int skillId)
    {
        var kept = gear.Skills.Length < GetSkillMaxCount(gear.Id) ? gear.Skills.Length : gear.Skills.Length - 1;
        gear.Skills = [.. gear.Skills[..kept], skillId];
        gear.SkillState = [.. gear.SkillState[..kept], 0];
        CheckSkillState(gear);
        Save(gear);
    }

    /// <summary>The skills that can become a gear's extra skill, in row order.</summary>
    public List<DataSkill> GetDrawableSkills() => [.. dalSkill.All.Where(skill => skill.Weight != NeverDrawn)];

    /// <summary>Draws a skill by weight; 0 when no skill can be drawn.</summary>
    public int GetRandomSkill() => GameUtil.DrawWeighted(GetDrawableSkills(), skill => skill.Weight)?.Id ?? 0;

    public int GetSkillMaxCount(int id) => dalGear[id].SkillIds.Count + SkillMoreMaxCount;

    /// <summary>The pieces of skill cards held.</summary>
    public int GetMoreSkillCount() => (int)Items.GetItemCount(ResourceType.Item, ItemId.SkillCard);

    /// <summary>The gears that a skill of <paramref name="gear"/> acts on.</summary>
    public SkillTargets GetGearsBySkillTarget(DataSkill skill, MGear gear) => new(skill, gear, OwnedGears);

    private void Activate(MGear gear, int slot)
    {
        gear.SkillState[slot] = 1;
        // Marked here, since research can activate a slot and its effect may lie on other gears alone.
        UpdateGear(gear.Id);
        SkillManager.Instance.HandleSkillAct(gear.Skills[slot], gear);
        roster = null;
    }
}
