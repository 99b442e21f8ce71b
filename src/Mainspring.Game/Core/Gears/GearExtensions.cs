namespace Mainspring.Game.Core.Gears;

/// <summary>Questions about one gear record, which hold for the small world's gears too.</summary>
public static class GearExtensions
{
    /// <summary>The level that skills ask for: 1 when bought, and one more with every upgrade of either kind.</summary>
    public static int TotalLevel(this MGear gear) => gear.PowerLevel + gear.SpeedLevel - 1;

    public static bool IsSlotActive(this MGear gear, int slot) => gear.SkillState[slot] > 0;

    public static bool HasActiveSkill(this MGear gear, int skillId) => gear.CountActiveSkill(skillId) > 0;

    /// <summary>The number of active slots that hold the skill.</summary>
    public static int CountActiveSkill(this MGear gear, int skillId)
    {
        var count = 0;
        for (var slot = 0; slot < gear.Skills.Length; slot++)
        {
            if (gear.Skills[slot] == skillId && gear.IsSlotActive(slot))
                count++;
        }
        return count;
    }
}
