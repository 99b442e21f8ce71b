/*
 * Checks the tables of the small world: stages, buffs, gears and the skills made for its gears.
 * Check handles the tables in turn, and the passes share no state. The gear check reaches into the
 * skill table, since a gear's skills must suit a run and must not set each other off without end.
 * The weight rule for those skills is applied by id to the skill table itself, so it also covers a
 * skill that no gear uses.
 */
using Mainspring.Game.Core.Skills;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Tools.Check;

internal sealed class SmallWorldRules : ContentRules
{
    /// <summary>Run gears, and the skills made for them, are numbered from here.</summary>
    private const int FirstRunId = 101;

    protected override void Check()
    {
        CheckStages();
        foreach (var buff in Rows<DataSmallWorldBuff>())
            CheckBuff(buff);

        // With fewer rows than TeamSize, a team of different gears could not be filled.
        RequireTable<DataSmallWorldGear>(
            Rows<DataSmallWorldGear>().Count >= SmallWorldManager.TeamSize,
            $"a run needs {SmallWorldManager.TeamSize} gears"
        );
        foreach (var gear in Rows<DataSmallWorldGear>())
            CheckGear(gear);
        foreach (var skill in Rows<DataSkill>().Where(skill => skill.Id >= FirstRunId))
            Require(
                skill,
                skill.Weight == -1,
                "a run gear's skill must have the Weight -1, to stay out of the main game"
            );
    }

    private void CheckStages()
    {
        RequireNumbered<DataSmallWorld>();
        // A single stage may go without a daily award, but not all of them.
        RequireTable<DataSmallWorld>(
            Rows<DataSmallWorld>().Any(stage => stage.AwardDaliy != None),
            "at least one stage needs a daily award"
        );
        foreach (var stage in Rows<DataSmallWorld>())
        {
            Require(stage, Number(stage, stage.Hp) > 0, "Hp must be above 0");
            RequireRange(stage, stage.HasBuff, 0, 1);
            // An award of None is allowed and is not parsed.
            if (stage.Award != None)
                Resources(stage, stage.Award);
            if (stage.AwardDaliy != None)
                Resources(stage, stage.AwardDaliy);
        }
    }

    private void CheckBuff(DataSmallWorldBuff buff)
    {
        // Because 0 means that nothing is offered, a buff with that id could not be told from an
        // empty offer.
        Require(buff, buff.Id != 0, "the id 0 stands for no offer");
        RequireText(buff, buff.Name);
        RequireText(buff, buff.Desc);
        RequireRange(buff, buff.Quality, (int)ColorType.White, (int)ColorType.Red);
        RequireRange(buff, buff.Weight, 1);
        RequireRange(buff, buff.AttrValue, 1);
        RequireRange(buff, buff.AttrType, (int)SmallworldAttrType.OnlyGearAtk, (int)SmallworldAttrType.AllGearDmg);
        // The parity of AttrType decides: type 3 needs Only 1, and type 4 needs Only 0.
        Require(buff, buff.Only == buff.AttrType % 2, "Only must be 1 for an odd AttrType and 0 for an even one");
        RequireIcon(buff, IconType.Buff, buff.AttrType);
    }

    private void CheckGear(DataSmallWorldGear gear)
    {
        RequireRange(gear, gear.Id, FirstRunId);
        RequireText(gear, gear.Name);
        RequireIcon(gear, IconType.Gear, gear.Id);
        Require(gear, Number(gear, gear.Power) >= 2, "Power must be at least 2");
        RequireRange(gear, gear.PowerAdd, 100);
        RequireRange(gear, gear.UpgradeAdd, 101);
        RequireRange(gear, gear.Speed, 2);
        RequireRange(gear, gear.SpeedAdd, 2, 399);
        // The list pattern fails on an empty list, so a gear without an upgrade price is reported
        // too. Further resources may follow the first.
        Require(
            gear,
            Resources(gear, gear.Upgrade) is [var price, ..] && price.Is(ResourceType.Currency, SmallGoldId),
            "Upgrade must begin with small gold"
        );

        var skills = References<DataSkill>(gear, gear.Skill);
        foreach (var skill in skills)
        {
            // Level is the gear level that unlocks the skill, and unlocking happens on an upgrade,
            // so a skill of level 1 would not be unlocked.
            Require(gear, skill.Level >= 2, $"skill {skill.Id} needs a Level of 2 or more: only an upgrade unlocks it");
            // Both ways of dealing in books are barred: the Book field must be 0, and the effect
            // must not be AddBook.
            Require(
                gear,
                skill.Book == 0
                    && (SkillSubType)skill.SubType is not (SkillSubType.AddBook or SkillSubType.AddArtifact),
                $"skill {skill.Id} deals in books or artifacts, which a run does not have"
            );
        }
        // Either kind of skill is fine alone. Together on one gear, the three extra hits trigger
        // the chaining skill, which triggers the hits again.
        Require(
            gear,
            !skills.Exists(skill => skill.Id == SkillId.ThirdDamage) || !skills.Exists(SkillRules.ChainsWithExtraHits),
            "its skills keep triggering each other"
        );
    }
}
