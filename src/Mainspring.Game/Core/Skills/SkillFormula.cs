using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.Core.Skills;

/// <summary>
/// The arithmetic of a skill row, which the main game and the small world have in common. Each brings its own
/// <c>factor</c>: one plus its bonus on skill effects.
/// </summary>
public static class SkillFormula
{
    /// <summary>The hits that <see cref="SkillId.ThirdDamage"/> adds to a strike.</summary>
    public const int ExtraHits = 3;

    /// <summary>The damage of a skill pays half the gold of a strike's.</summary>
    public const double GoldShare = 0.5;

    /// <summary>
    /// A relative change of speed is taken from at most this many seconds, so that slowing cannot run away.
    /// </summary>
    private const float MaxSpeedBase = 1000;

    private const int AdditiveFormula = 1;
    private const int CriticalMultiple = 100;
    private const float InterestRate = 0.1f;
    private const int MaxInterestPerPower = 5000;

    /// <summary>The part of a skill's value that comes from the gear's levels.</summary>
    public static double LevelValue(DataSkill skill, MGear gear, float factor)
    {
        var fixedPart = skill.FixedValue / SkillParamMultiple;
        var perLevel = (float)skill.TotalValue / SkillParamMultiple;
        var perSpeedLevel = skill.SpeedVal / SkillParamMultiple;
        var perPowerLevel = skill.PowerVal / SkillParamMultiple;
        double speedPart = (long)gear.SpeedLevel * perSpeedLevel;
        double powerPart = (long)gear.PowerLevel * perPowerLevel;
        if (skill.Func == AdditiveFormula)
            return (fixedPart + perLevel * gear.TotalLevel() + speedPart + powerPart) * factor;

        double product = perLevel != 0 ? perLevel * gear.TotalLevel() : 1;
        if (perSpeedLevel != 0)
            product *= speedPart;
        if (perPowerLevel != 0)
            product *= powerPart;
        return fixedPart + (fixedPart + product) * factor;
    }

    /// <summary>
    /// The part of a skill's value that comes from power. A relative one is a share of <paramref name="basis"/>,
    /// except for the compounding skills, which take the gear's stored power.
    /// </summary>
    public static double PowerValue(DataSkill skill, MGear gear, double basis, float factor)
    {
        var value = skill.PowerValue / SkillParamMultiple;
        if (skill.PowerPer != SkillPercentageTag)
            return value * factor;

        var compounds = skill.Id is SkillId.ZhuanHua or SkillId.ChengFa or SkillId.Paoxiao or SkillId.FanXiang;
        return (compounds ? gear.Power : basis) * value * factor;
    }

    /// <summary>The part of a skill's value that comes from the gear's time between two hits.</summary>
    public static float SpeedValue(DataSkill skill, MGear gear, bool capped)
    {
        var value = (float)skill.SpeedValue / SkillParamMultiple;
        if (skill.SpeedPer != SkillPercentageTag)
            return value;
        return (capped ? Math.Min(gear.Speed, MaxSpeedBase) : gear.Speed) * value;
    }

    /// <summary>The factor on a skill's own hit: 1, but for the one pair of skills that strikes critically.</summary>
    public static int CriticalFactor(DataSkill skill, MGear gear) =>
        skill.Id == SkillId.Cichuan && gear.HasActiveSkill(SkillId.LinjieYiji) ? CriticalMultiple : 1;

    /// <summary>A tenth of the gold held, as far as the gear's stored power allows.</summary>
    public static double Interest(double held, MGear gear, float factor) =>
        Math.Min(Math.Floor(held * InterestRate), gear.Power * MaxInterestPerPower) * factor;

    /// <summary>Makes the lasting change of power and speed that a skill brings when it becomes active.</summary>
    public static void ApplyActivation(DataSkill skill, MGear target)
    {
        var speedChange = (float)skill.SpeedValue / SkillParamMultiple;
        target.Power =
            skill.PowerPer == SkillPercentageTag
                ? target.Power * (1 + (float)skill.PowerValue / SkillParamMultiple)
                : target.Power + skill.PowerValue / SkillParamMultiple;
        target.Speed =
            skill.SpeedPer == SkillPercentageTag ? target.Speed * (1 + speedChange) : target.Speed + speedChange;
    }

    /// <summary>Whether an upgrade of this kind is the skill's trigger.</summary>
    public static bool FiresOn(DataSkill skill, UpgType upgType) =>
        (SkillType)skill.Type switch
        {
            SkillType.OnUpgrade => true,
            SkillType.OnUpPower => upgType == UpgType.Power,
            SkillType.OnUpSpeed => upgType == UpgType.Speed,
            _ => false,
        };
}
