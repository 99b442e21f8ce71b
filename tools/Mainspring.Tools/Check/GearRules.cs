/*
 * Checks the gears: their numbering and count, and for each one its figures, prices, unlock
 * condition and skills. Check reads the skill list once through References and hands the rows to
 * CheckSkills, also noting whether any gear carries the follower skill, which is a rule on the
 * whole table. CheckPrices sends its costs through CheckCost.
 */
using Mainspring.Game.Core.Skills;

namespace Mainspring.Tools.Check;

internal sealed class GearRules : ContentRules
{
    protected override void Check()
    {
        RequireNumbered<DataGear>();
        // The developer gear must not be the last, and attribute 100 + id ends at 200.
        RequireTable<DataGear>(Rows<DataGear>().Count is > KaifazheId and <= 100, "there must be 38 to 100 gears");

        var followersExist = false;
        foreach (var gear in Rows<DataGear>())
        {
            RequireText(gear, gear.Name);
            RequireIcon(gear, IconType.Gear, gear.Id);
            // Number gives 0 for text that does not parse, so such a Power is reported twice, as
            // no number and as below 2.
            RequireRange(gear, Number(gear, gear.Power), 2);
            RequireRange(gear, gear.Speed, 2);
            RequireRange(gear, gear.SpeedAdd, 2, 399);
            RequireRange(gear, gear.PowerAdd, 100);
            RequireRange(gear, gear.UpgradeAdd, 101);
            CheckPrices(gear);
            CheckCondition(gear);

            // Ids that name no skill are reported here and left out, so the rules below judge only
            // the skills that were found.
            var skills = References<DataSkill>(gear, gear.Skill);
            CheckSkills(gear, skills);
            followersExist |= skills.Any(skill => skill.Id == SkillId.Long);
        }
        RequireTable<DataGear>(followersExist, $"some gear must carry skill {SkillId.Long}");
    }

    private void CheckPrices(DataGear gear)
    {
        // Upgrade is read here only when the first entry of Cost is diamonds; an empty or
        // unreadable Cost does not match the pattern.
        if (
            CheckCost(gear, Resources(gear, gear.Cost)) is [var first, ..]
            && first.Is(ResourceType.Currency, DiamondId)
        )
            CheckCost(gear, Resources(gear, gear.Upgrade));
    }

    /// <summary>
    /// Hands the same list back, so that CheckPrices can test it and look at its first entry in one
    /// expression.
    /// </summary>
    private List<Res> CheckCost(DataGear gear, List<Res> cost)
    {
        // Entries are tested one by one, so a resource named twice could be overdrawn.
        Require(
            gear,
            cost.DistinctBy(res => (res.Type, res.ID)).Count() == cost.Count,
            "a cost names a resource twice"
        );
        Require(
            gear,
            cost.All(res =>
                res.Type == (int)ResourceType.Currency
                    ? res.ID != SmallGoldId
                    : res.Type == (int)ResourceType.Item && ItemId.Books.Contains(res.ID)
            ),
            "a cost may hold only gold, diamonds and books"
        );
        return cost;
    }

    private void CheckCondition(DataGear gear)
    {
        // The pattern matches only a condition that is present and sound. With 30 stages, 7_29
        // passes and 7_30 fails.
        if (Condition(gear, gear.Cond, allowNone: true) is var (type, stage))
            Require(
                gear,
                type == CondType.PassStageId && stage < Rows<DataStage>().Count,
                "Cond must be 7_c, with c below the last stage"
            );
    }

    private void CheckSkills(DataGear gear, List<DataSkill> skills)
    {
        Require(gear, skills.Count <= 3, "a gear has at most three skills");
        // Either kind of skill is accepted alone; the error is in having both on one gear.
        Require(
            gear,
            !(skills.Any(skill => skill.Id == SkillId.ThirdDamage) && skills.Any(SkillRules.ChainsWithExtraHits)),
            "these skills set each other off without end"
        );
        // The rules from here on concern the developer gear alone.
        if (gear.Id != KaifazheId)
            return;

        Require(gear, skills.All(skill => skill.Id != SkillId.Long), "the developer gear cannot lead followers");
        Require(
            gear,
            skills.All(skill => skill.Type != (int)SkillType.OnUpSpeed),
            "the developer gear's speed cannot be upgraded"
        );
    }
}
