/*
 * Checks that skill rows are well formed, that they have an effect the game can carry out, and
 * that they agree with the rules tied to particular ids. Check first judges the rows one by one,
 * ending with CheckEffect, which matches trigger, effect, target and numbers. CheckNamedSkills
 * then looks up certain ids through Expect. The test for endless chains, ChainsWithExtraHits, is
 * public because the small-world rules apply it to the skills of a gear.
 */
using System.Globalization;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Tools.Check;

internal sealed class SkillRules : ContentRules
{
    /// <summary>Skills that act through a rule that names them, whatever their trigger.</summary>
    private static readonly int[] Passives =
    [
        SkillId.LuckyBooks,
        SkillId.GlobalPower,
        SkillId.MoreBooks,
        SkillId.Chase,
        SkillId.Long,
        SkillId.JianRen,
    ];

    /// <summary>Whether a skill and the three extra hits, on one gear, keep triggering each other.</summary>
    public static bool ChainsWithExtraHits(DataSkill skill) =>
        skill.Id == SkillId.Chase || Is(skill, SkillType.OnComplete, SkillSubType.AddFollow);

    protected override void Check()
    {
        foreach (var skill in Rows<DataSkill>())
        {
            RequireText(skill, skill.Name);
            RequireText(skill, skill.Desc);
            RequireRange(skill, skill.Level, 1);
            RequireRange(skill, skill.Prob, 0, 100);
            // A weight of -1 keeps a skill out of the draw; 0 is rejected.
            Require(skill, skill.Weight is -1 or > 0, "Weight must be -1 or above 0");
            // Either half of a chain must stay out of the draw: the extra hits themselves, and the
            // skills that would keep triggering with them.
            Require(
                skill,
                skill.Weight == -1 || !(skill.Id == SkillId.ThirdDamage || ChainsWithExtraHits(skill)),
                "Weight must be -1, or the draw could build an endless chain"
            );
            Require(skill, skill.Type != (int)SkillType.OnTime || skill.Cooldown > 0, "a timed skill needs a Cooldown");
            // 0, 2000 and -1000 pass, while 1500 fails.
            Require(
                skill,
                skill.PowerVal % SkillParamMultiple == 0 && skill.SpeedVal % SkillParamMultiple == 0,
                "PowerVal and SpeedVal count in whole thousands"
            );
            CheckEffect(skill);
        }
        CheckNamedSkills();
    }

    /// <summary>
    /// Compares the raw ints of the row with both enums, so trigger and effect must match together.
    /// </summary>
    private static bool Is(DataSkill skill, SkillType trigger, SkillSubType effect) =>
        skill.Type == (int)trigger && skill.SubType == (int)effect;

    private static bool IsPassive(DataSkill skill) =>
        (SkillType)skill.Type is SkillType.OnGet or SkillType.OnOutput or SkillType.OnAlways or SkillType.Other;

    /// <summary>
    /// Judges whether a row's combination of fields does anything. The numeric fields are stored as
    /// text and parsed first; the check on relative changes comes before the early return, so it
    /// holds for the exempt ids too.
    /// </summary>
    private void CheckEffect(DataSkill skill)
    {
        var power = Number(skill, skill.Power);
        var speed = Number(skill, skill.Speed);
        var fixedValue = Number(skill, skill.FixedVal);
        var perLevel = Number(skill, skill.TotalVal);
        // Changes are in thousandths, so a relative -1000 would take away everything; -999 is the
        // lowest whole value that passes. An absolute change has no such floor.
        Require(
            skill,
            (skill.PowerPer != SkillPercentageTag || power > -SkillParamMultiple)
                && (skill.SpeedPer != SkillPercentageTag || speed > -SkillParamMultiple),
            "a relative change must stay above -1000"
        );
        // These skills work through their id and not through the general combination of fields, so
        // the table below would wrongly call some of them idle.
        if (
            Passives.Contains(skill.Id)
            || skill.Id is SkillId.ThirdDamage or SkillId.LinjieYiji or SkillId.NuHou or SkillId.ZhanZhenHusheng
        )
            return;

        // One nonzero field among these is enough. Speed is left out, and is added below in the
        // cases where it counts.
        var addsPower = power != 0 || fixedValue != 0 || perLevel != 0 || skill.PowerVal != 0 || skill.SpeedVal != 0;
        var (effect, target) = ((SkillSubType)skill.SubType, (SkillTarget)skill.Target);
        // Each trigger accepts its own effects, and a trigger not listed gives false. That
        // includes the passive triggers, so a passive skill must be one of the exempt ids. For
        // example, a timed AddBook with Prob 20 passes with a FixedVal of 1000, and fails with 999
        // or with Prob 0.
        var works = (SkillType)skill.Type switch
        {
            SkillType.OnAct => power != 0 || speed != 0 || (effect == SkillSubType.AddArtifact && skill.Prob > 0),
            SkillType.OnUpgrade or SkillType.OnUpPower or SkillType.OnUpSpeed => target
                is SkillTarget.Self
                    or SkillTarget.All
                && effect switch
                {
                    SkillSubType.AddAttr => addsPower || speed != 0,
                    SkillSubType.AddPReduceS => addsPower,
                    _ => effect == SkillSubType.AddBothAttr,
                },
            SkillType.OnTime or SkillType.OnComplete => skill.Prob > 0
                && effect switch
                {
                    SkillSubType.AddAttr or SkillSubType.AddPReduceS => addsPower || speed != 0,
                    SkillSubType.AddPower when target == SkillTarget.Self => addsPower || skill.Book > 0,
                    SkillSubType.AddPower => target is SkillTarget.Other or SkillTarget.LowGrade,
                    SkillSubType.AddBook => double.IsInteger(fixedValue) && fixedValue >= SkillParamMultiple,
                    _ => effect is SkillSubType.AddGold or SkillSubType.AddFollow,
                },
            _ => false,
        };
        // The OnAct case does not look at the target, so a number outside the enum is caught here.
        Require(skill, works && Enum.IsDefined(target), "this skill does nothing");
    }

    /// <summary>The game's rules give these ids a meaning, and their rows must agree with it.</summary>
    private void CheckNamedSkills()
    {
        foreach (var id in Passives)
            Expect(id, "be passive", IsPassive);
        Expect(SkillId.DoubleGold, "pay gold on a hit", skill => Is(skill, SkillType.OnComplete, SkillSubType.AddGold));
        // Power is compared as text, so it must be written exactly 10000.
        Expect(
            SkillId.OnePercTenDamage,
            "be a 1% chance of a tenfold hit",
            skill => Is(skill, SkillType.OnComplete, SkillSubType.AddPower) && skill is { Prob: 1, Power: "10000" }
        );
        Expect(SkillId.ThirdDamage, "fire on a hit", skill => skill.Type == (int)SkillType.OnComplete);
        // The trigger is left open; the effect and the target are fixed.
        Expect(
            SkillId.Cichuan,
            "be a hit of its own gear",
            skill => skill is { SubType: (int)SkillSubType.AddPower, Target: (int)SkillTarget.Self }
        );
        Expect(
            SkillId.Lixi,
            "pay its own gear's gold on a timer",
            skill => Is(skill, SkillType.OnTime, SkillSubType.AddGold) && skill.Target == (int)SkillTarget.Self
        );
        // TryParse accepts the text of an int only, so an empty value or 1.5 fails.
        Expect(
            SkillId.JianRen,
            "have a whole FixedVal",
            skill => int.TryParse(skill.FixedVal, CultureInfo.InvariantCulture, out _)
        );
        Expect(SkillId.LuckyBooks, "have a Book and a Prob", skill => skill is { Book: > 0, Prob: > 0 });
        Expect(SkillId.MoreBooks, "have a Book", skill => skill.Book > 0);
        Expect(SkillId.Chase, "have a Prob", skill => skill.Prob > 0);
    }

    /// <summary>
    /// Reports a missing row through RequireRows, and tests the duty only when the row is found, so
    /// the predicate does not receive null.
    /// </summary>
    private void Expect(int id, string duty, Func<DataSkill, bool> holds)
    {
        RequireRows<DataSkill>(id);
        if (Find<DataSkill>(id) is { } skill)
            Require(skill, holds(skill), $"skill {id} must {duty}");
    }
}
