using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Core.Skills;

/// <summary>
/// The skill engine: fires the skills of the gears on activation, upgrades, timers and hits. It marks the gears that
/// it changes, and leaves writing them to its caller or the main loop.
/// </summary>
public sealed partial class SkillManager : Singleton<SkillManager>
{
    private readonly DalSkill dalSkill = DataManager.Instance.GetDal<DalSkill>();
    private readonly GearManager gears = GearManager.Instance;
    private readonly StageManager stage = StageManager.Instance;
    private readonly AttrManager attrs = AttrManager.Instance;
    private readonly PowerManager power = PowerManager.Instance;

    // Once one of these skills has been seen active it stands until the game closes, even through a restart.
    private bool Skill27IsAct;
    private bool Skill36IsAct;
    private bool Skill21IsAct;

    public void Init() => Clear();

    /// <summary>Forgets the standing skills.</summary>
    public void Clear() => Skill27IsAct = Skill36IsAct = Skill21IsAct = false;

    public DataSkill? GetSkillConfigById(int id) => dalSkill.GetDataById(id);

    /// <summary>Whether any owned gear has the skill active.</summary>
    public bool CheckActSkill(int id) => !gears.GetActiveHolders(id).IsEmpty;

    public bool CheckSkill27(int skillId) => Skill27IsAct = Skill27IsAct || CheckActSkill(skillId);

    public bool CheckSkill36(int skillId) => Skill36IsAct = Skill36IsAct || CheckActSkill(skillId);

    public bool CheckSkill21(int skillId) => Skill21IsAct = Skill21IsAct || CheckActSkill(skillId);

    public bool CheckGearHasSkill(MGear mGear, int skillId) => mGear.Skills.Contains(skillId);

    public bool CheckGearActSkill(MGear mGear, int skillId) => mGear.HasActiveSkill(skillId);

    public int GetGearActSkillCount(MGear mGear, int skillId) => mGear.CountActiveSkill(skillId);

    /// <summary>Fires a skill whose slot has just become active, if that is its trigger.</summary>
    public void HandleSkillAct(int id, MGear mGear)
    {
        if (GetSkillConfigById(id) is not { Type: (int)SkillType.OnAct } skill)
            return;
        if (skill.SubType == (int)SkillSubType.AddArtifact)
            addArtifact(skill);

        foreach (var target in gears.GetGearsBySkillTarget(skill, mGear))
        {
            SkillFormula.ApplyActivation(skill, target);
            gears.UpdateGear(target.Id);
        }
    }

    /// <summary>
    /// Gives a gear that has just gained a level its own upgrade skills, then those that act on all gears.
    /// </summary>
    /// <param name="mGear">The upgraded gear.</param>
    /// <param name="upgType">The <see cref="UpgType"/> of the level.</param>
    public void HandleGearUpgrade(MGear mGear, int upgType)
    {
        FireUpgradeSkills(mGear, SkillTarget.Self, mGear, (UpgType)upgType);
        foreach (var holder in gears.OwnedGears)
            FireUpgradeSkills(holder, SkillTarget.All, mGear, (UpgType)upgType);
    }

    /// <summary>Advances the timers by one second, unless the player is in the small world.</summary>
    public void OnUpdate()
    {
        if (!SmallWorldManager.Instance.isSmallWorld)
            HandleTimeOut(1);
    }

    public void HandleTimeOut(float dt)
    {
        foreach (var (gearId, timers) in SkillImp.Instance.skillObjs)
        {
            if (gears.GetOwnedGear(gearId) is not { } gear)
                continue;
            foreach (var timer in timers)
            {
                if (timer.Tick(dt) && GetSkillConfigById(timer.Id) is { Type: (int)SkillType.OnTime } skill)
                    Trigger(skill, gear, times: 1, follow: false);
            }
        }
    }

    private void FireUpgradeSkills(MGear holder, SkillTarget target, MGear upgraded, UpgType upgType)
    {
        for (var slot = 0; slot < holder.Skills.Length; slot++)
        {
            if (ActiveSkill(holder, slot) is not { } skill || skill.Target != (int)target)
                continue;
            if (SkillFormula.FiresOn(skill, upgType))
                addAttr(skill, upgraded, upgType, holder, times: 1);
        }
    }

    /// <summary>The skill in a slot; null when the slot is inactive or the table has no such skill.</summary>
    private DataSkill? ActiveSkill(MGear gear, int slot) =>
        gear.IsSlotActive(slot) ? GetSkillConfigById(gear.Skills[slot]) : null;
}
