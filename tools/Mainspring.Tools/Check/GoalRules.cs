/*
 * Validates the goal tables row by row, through the helpers inherited from ContentRules. The four
 * passes share no state and could run in another order. Tasks and eggs have the same shape, so
 * both go through CheckGoal; achievements and the tree have their own loops, because there a row
 * is also judged against the one before it, which makes the order of the rows matter.
 */
using Mainspring.Game.Features.Goals;

namespace Mainspring.Tools.Check;

/// <summary>Main tasks, achievements, eggs and the tree.</summary>
internal sealed class GoalRules : ContentRules
{
    private const int StrikeCountingEgg = 4;
    private const int TreeAwards = 6;

    protected override void Check()
    {
        CheckMainTasks();
        CheckAchievements();
        CheckEggs();
        CheckTree();
    }

    private void CheckMainTasks()
    {
        RequireNumbered<DataMainTask>();
        foreach (var task in Rows<DataMainTask>())
            CheckGoal(task, task.Name, task.Desc, task.Cond, task.Award);
    }

    private void CheckAchievements()
    {
        // Holds the type and level of the row before. After (2, 3) the next row must be (2, 4) or
        // (3, 1); (2, 5) and (4, 1) are both rejected.
        var (type, level) = (0, 0);
        foreach (var step in Rows<DataAchieve>())
        {
            Require(
                step,
                (step.Type == type && step.Level == level + 1) || (step.Type == type + 1 && step.Level == 1),
                "types must run 1, 2, 3, and so must the levels of each"
            );
            (type, level) = (step.Type, step.Level);
            RequireRange(step, step.Level, 1, AchieveView.Stars);
            RequireSprite(step, $"UI/Other/achieve_icon_{step.Type}");
            RequireText(step, step.Name);
            RequireText(step, step.Desc);
            RequireRange(step, step.Award, 1);
            Condition(step, step.Cond, allowNone: false);
        }
    }

    private void CheckEggs()
    {
        RequireNumbered<DataEgg>();
        // A row with this id must exist, however many eggs the table holds.
        RequireRows<DataEgg>(StrikeCountingEgg);
        foreach (var egg in Rows<DataEgg>())
        {
            CheckGoal(egg, egg.Name, egg.Desc, egg.Cond, egg.Award);
            // An egg may have no unlock condition, though it must have a goal condition.
            Condition(egg, egg.Unlock, allowNone: true);
        }
    }

    private void CheckTree()
    {
        RequireNumbered<DataTree>();
        RequireTable<DataTree>(Rows<DataTree>().Count == TreeAwards, $"the tree has exactly {TreeAwards} awards");
        var previous = 0;
        foreach (var award in Rows<DataTree>())
        {
            // The minimum is one above the previous award's, so Unlock must rise strictly from 1
            // or more: after 10, another 10 fails and 11 passes.
            RequireRange(award, award.Unlock, previous + 1);
            previous = award.Unlock;
            LedgerResources(award, award.Award);
        }
    }

    private void CheckGoal(BaseMdl row, string name, string desc, string cond, string award)
    {
        RequireText(row, name, "Name");
        RequireText(row, desc, "Desc");
        Resources(row, award, "Award");
        Condition(row, cond, allowNone: false, "Cond");
    }
}
