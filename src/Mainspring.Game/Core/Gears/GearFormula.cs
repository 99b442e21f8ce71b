using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Core.Gears;

/// <summary>The arithmetic of gears that the main game and the small world have in common.</summary>
public static class GearFormula
{
    /// <summary>The factor on a gear's power and its followers', once it has one.</summary>
    public const int FollowerMultiple = 10;

    /// <summary>The gain of a power upgrade grows once in so many power levels.</summary>
    private const int LevelsPerGainStep = 5;

    private const double TapShareOfSecond = 0.01;
    private const double LeastTapDamage = 50;

    // Single precision on purpose: the prices and gains of existing saves depend on its rounding.
    public static float Compound(int percent, int steps) => (float)Math.Pow(percent / 100f, steps);

    /// <summary>What a gear's next power upgrade adds.</summary>
    /// <param name="gear">The gear, at the level it is about to leave.</param>
    /// <param name="basePower">The power that its table gives it.</param>
    /// <param name="growthPercent">The growth of the gain that its table gives it.</param>
    /// <param name="bonus">The bonus on such gains, as a fraction.</param>
    public static double PowerGain(MGear gear, double basePower, int growthPercent, float bonus)
    {
        var growth = Compound(growthPercent, gear.PowerLevel / LevelsPerGainStep);
        var combo = gear.HasActiveSkill(SkillId.NuHou) && gear.HasActiveSkill(SkillId.ZhanZhenHusheng) ? 3 : 1;
        return Math.Floor(basePower * 0.5 * growth * combo * (1 + bonus));
    }

    /// <summary>The damage of a tap on the stage, given that of all gears in a second.</summary>
    public static double TapDamage(double powerPerSecond) =>
        Math.Max(LeastTapDamage, Math.Floor(powerPerSecond * TapShareOfSecond));
}
