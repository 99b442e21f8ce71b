namespace Mainspring.Game.Core.Skills;

/// <summary>The cooldown of one skill slot, in seconds.</summary>
public sealed class SkillObj(int id, float coolDown)
{
    /// <summary>The skill's id.</summary>
    public int Id { get; } = id;

    public float CoolDown { get; } = coolDown;

    public float Timer { get; private set; } = coolDown;

    /// <summary>New timers for a gear's active slots that are timed or have a cooldown, in slot order.</summary>
    public static List<SkillObj> CreateAll(MGear gear, DalSkill skills) =>
        [
            .. gear
                .Skills.Where((_, slot) => gear.SkillState[slot] > 0)
                .Select(skills.GetDataById)
                .OfType<DataSkill>()
                .Where(skill => skill.Cooldown != 0 || skill.Type == (int)SkillType.OnTime)
                .Select(skill => new SkillObj(skill.Id, skill.Cooldown)),
        ];

    /// <summary>Counts down. When the time is up, it starts over and answers true.</summary>
    public bool Tick(float dt)
    {
        Timer -= dt;
        if (Timer > 0)
            return false;
        Timer = CoolDown;
        return true;
    }
}
