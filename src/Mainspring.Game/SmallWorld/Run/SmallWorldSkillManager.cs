using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>
/// The run's skill engine. It reads the same rows as <see cref="SkillManager"/> but plays by rules of its own: no
/// books, artifacts or ranking, only the weapons' bonus on effects, and a chase or follower hit is struck by the gear
/// that set it off.
/// </summary>
public sealed partial class SmallWorldSkillManager : Singleton<SmallWorldSkillManager>
{
    private readonly DalSkill dalSkill = DataManager.Instance.GetDal<DalSkill>();
    private readonly SmallWorldManager world = SmallWorldManager.Instance;

    // Once the skill has been seen active it stands until the game closes, even in later runs.
    private bool Skill27IsAct;

    private List<MGear> Gears => world.GetMSmallWorld().Gears;

    public void Init() => Skill27IsAct = false;

    /// <summary>Whether any gear of the run has the skill active.</summary>
    public bool CheckActSkill(int id) => Gears.Exists(gear => gear.HasActiveSkill(id));

    public bool CheckSkill27(int skillId) => Skill27IsAct = Skill27IsAct || CheckActSkill(skillId);

    /// <summary>What skills add to every plain strike, as a fraction.</summary>
    public float GetStrikeBonus() =>
        CheckSkill27(SkillId.GlobalPower) ? (float)dalSkill[SkillId.GlobalPower].PowerValue / SkillParamMultiple : 0;

    /// <summary>Activates the skills that the gear's level has just reached.</summary>
    public void checkSkillState(MGear mGear)
    {
        for (var slot = 0; slot < mGear.Skills.Length; slot++)
        {
            var skill = dalSkill[mGear.Skills[slot]];
            if (mGear.IsSlotActive(slot) || mGear.TotalLevel() < skill.Level)
                continue;

            mGear.SkillState[slot] = 1;
            HandleSkillAct(skill, mGear);
            SmallWorldSkillImp.Instance.AddSkillObj(mGear);
        }
    }

    /// <summary>Gives a gear that has just gained a level its own upgrade skills, then those that act on all gears.</summary>
    public void HandleGearUpgrade(MGear mGear, UpgType upgType)
    {
        FireUpgradeSkills(mGear, SkillTarget.Self, mGear, upgType);
        foreach (var holder in Gears)
            FireUpgradeSkills(holder, SkillTarget.All, mGear, upgType);
    }

    /// <summary>Advances the timers by one second while the run page is open.</summary>
    public void OnUpdate()
    {
        if (world.isSmallWorld)
            HandleTimeOut(1);
    }

    public void HandleTimeOut(float dt)
    {
        foreach (var (gearId, timers) in SmallWorldSkillImp.Instance.skillObjs)
        {
            if (world.GetMGearById(gearId) is not { IsOwned: true } gear)
                continue;
            foreach (var timer in timers)
            {
                if (timer.Tick(dt) && dalSkill[timer.Id] is { Type: (int)SkillType.OnTime } skill)
                    skillAdd(skill, gear, times: 1, follow: false);
            }
        }
    }

    /// <summary>Applies a skill that takes effect on being gained. So far, no gear gains one during a run.</summary>
    public void HandleSkillGet(DataSkill skill, MGear holder) => ApplyLastingChange(SkillType.OnGet, skill, holder);

    private void HandleSkillAct(DataSkill skill, MGear holder) => ApplyLastingChange(SkillType.OnAct, skill, holder);

    private void ApplyLastingChange(SkillType trigger, DataSkill skill, MGear holder)
    {
        if (skill.Type != (int)trigger)
            return;
        foreach (var target in GetGearsBySkillTarget(skill, holder))
            SkillFormula.ApplyActivation(skill, target);
        world.SmallWorldUpdate();
    }

    private void FireUpgradeSkills(MGear holder, SkillTarget target, MGear upgraded, UpgType upgType)
    {
        for (var slot = 0; slot < holder.Skills.Length; slot++)
        {
            if (
                ActiveSkill(holder, slot) is { } skill
                && skill.Target == (int)target
                && SkillFormula.FiresOn(skill, upgType)
            )
                addAttr(skill, upgraded, upgType, holder, times: 1);
        }
    }

    private SkillTargets GetGearsBySkillTarget(DataSkill skill, MGear holder) => new(skill, holder, [.. Gears]);

    private DataSkill? ActiveSkill(MGear gear, int slot) =>
        gear.IsSlotActive(slot) ? dalSkill.GetDataById(gear.Skills[slot]) : null;
}
