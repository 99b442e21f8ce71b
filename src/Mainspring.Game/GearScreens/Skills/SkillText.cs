using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.GearScreens.Skills;

/// <summary>How a skill is put into words.</summary>
public static class SkillText
{
    public static string Description(this DataSkill skill) => ColorManager.Instance.StringReplaceColor(skill.Desc);

    /// <summary>A skill's name, and in red the level that unlocks it.</summary>
    public static string Locked(string name, int level) =>
        $"{name}[{ColorManager.Instance.StringAddColor($"{level}级解锁", ColorType.Red)}]";

    /// <summary>The name as a slot shows it: until it is active, with the level at which it will be.</summary>
    public static string SlotName(this DataSkill skill, bool isActive) =>
        isActive ? skill.Name : Locked(skill.Name, GearManager.Instance.GetSkillActLevel(skill));
}
