namespace Mainspring.Game.Core.Skills;

/// <summary>One roll of a skill's chance that stands for several hits.</summary>
/// <param name="Chance">In percent.</param>
/// <param name="Scale">How many times the effect counts: above 1 once the hits together make it certain.</param>
public readonly record struct SkillRoll(int Chance, float Scale)
{
    private const int Certain = 100;

    public static SkillRoll For(int prob, float times)
    {
        var total = prob * times;
        return total >= Certain ? new SkillRoll(Certain, total / Certain) : new SkillRoll(prob * (int)times, 1);
    }

    /// <summary>Makes one draw.</summary>
    public bool Succeeds() => GameUtil.InPrize(Chance);
}
