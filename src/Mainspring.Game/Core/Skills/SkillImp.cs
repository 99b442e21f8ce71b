using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.Core.Skills;

/// <summary>Holds the skill timers. They are never saved: after a start each runs its full cooldown.</summary>
public sealed class SkillImp : Singleton<SkillImp>
{
    /// <summary>Each gear's timers by its id, in the order in which the gears were entered.</summary>
    public OrderedDictionary<int, List<SkillObj>> skillObjs { get; } = [];

    public void InitSkills()
    {
        skillObjs.Clear();
        foreach (var gear in GearManager.Instance.GetAllMGearList())
            AddSkillObj(gear);
    }

    /// <summary>Rebuilds the timers of one gear, so that all of them start over.</summary>
    public void AddSkillObj(MGear mGear) =>
        skillObjs[mGear.Id] = SkillObj.CreateAll(mGear, DataManager.Instance.GetDal<DalSkill>());
}
