using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>Holds the run gears' skill timers. They start over whenever the run page opens.</summary>
public sealed class SmallWorldSkillImp : Singleton<SmallWorldSkillImp>
{
    /// <summary>Each gear's timers by its id, in the order of the team.</summary>
    public OrderedDictionary<int, List<SkillObj>> skillObjs { get; } = [];

    public void InitSkills()
    {
        skillObjs.Clear();
        foreach (var gear in SmallWorldManager.Instance.GetMSmallWorld().Gears)
            AddSkillObj(gear);
    }

    /// <summary>Rebuilds the timers of one gear, so that all of them start over.</summary>
    public void AddSkillObj(MGear mGear) =>
        skillObjs[mGear.Id] = SkillObj.CreateAll(mGear, DataManager.Instance.GetDal<DalSkill>());
}
