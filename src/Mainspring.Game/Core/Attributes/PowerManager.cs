using Mainspring.Game.Core.Skills;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Core.Attributes;

/// <summary>The bonuses that multiply every hit, and the way of the floating tips to the power page.</summary>
public sealed class PowerManager : Singleton<PowerManager>
{
    private readonly AttrManager attrs = AttrManager.Instance;
    private float skillAdd;

    /// <summary>Where the damage of strikes is shown; null when it is not, so that no text is built for it.</summary>
    public PowerViewLogic? StrikeTipsPage => Settings.ShowTips ? FindPowerPage() : null;

    /// <summary>
    /// Where the tips of skills are shown; null when they are not, so that no text is built for them.
    /// </summary>
    public PowerViewLogic? SkillTipsPage => Settings.ShowSkillTips ? FindPowerPage() : null;

    private MSet Settings => field ??= CacheManager.Instance.GetCache<CacheSet>().GetMSet();

    private SkillManager Skills => field ??= SkillManager.Instance;

    /// <summary>The bonus on every hit of every gear, as a fraction.</summary>
    public float GetPowerAdd()
    {
        var bonus = attrs.GetFraction(AttrType.GearPower);
        if (Skills.CheckSkill27(SkillId.GlobalPower) && Skills.GetSkillConfigById(SkillId.GlobalPower) is { } skill)
            bonus += (float)skill.PowerValue / SkillParamMultiple;
        return bonus + GetSkillAdd();
    }

    /// <summary>The bonus on the effects of skills, as a fraction.</summary>
    public float GetSkillAdd()
    {
        if (skillAdd == 0)
            InitSkillAdd();
        return skillAdd;
    }

    public void InitSkillAdd() =>
        skillAdd =
            attrs.GetFraction(AttrType.SkillEffect)
            + ExpectedFraction(AttrType.SkillProbEffectLow)
            + ExpectedFraction(AttrType.SkillProbEffectHigh);

    /// <summary>Floats a skill's text on a gear's card.</summary>
    public void showGearTips(MGear mGear, string tips) => SkillTipsPage?.showGearTips(mGear, tips);

    /// <summary>Floats a skill's text at the stage.</summary>
    public void showTips(MGear mGear, string tips) => SkillTipsPage?.showTips(mGear, tips);

    private static PowerViewLogic? FindPowerPage() => ZKUIPage.FindPage<PowerViewLogic>();

    /// <summary>A chance-bound bonus counts with its average, not by a roll.</summary>
    private float ExpectedFraction(AttrType type)
    {
        var attr = attrs.GetAttrByType(type);
        return attr.AttrValue / SkillParamMultiple * attr.Prob / SkillParamMultiple;
    }
}
