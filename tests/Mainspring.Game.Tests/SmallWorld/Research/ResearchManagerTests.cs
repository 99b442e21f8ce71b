/*
 * Calls the research manager directly, without pages, to pin its rules on points, prerequisites
 * and pages. GivePoints sets the budget, RaiseNode and LowerNode answer whether they changed
 * anything, and refusals are read from the toasts. Type and index name a node, and the third
 * argument is the number of levels.
 */
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.Tests.SmallWorld.Research;

public sealed class ResearchManagerTests : ResearchTest
{
    /// <summary>
    /// More levels than a node has, so the raise or removal runs until it meets its own limit.
    /// </summary>
    private const int All = int.MaxValue;

    [Fact]
    public void Points_come_from_stages_items_grants_and_whole_units_of_the_attribute()
    {
        Assert.Equal(0, Research.GetMaxPoint());

        StageManager.Instance.NextStage();
        GivePoints(30);
        Research.AddResearchPoint(400);
        // Three levels of this node carry a value of 1500. A point takes 1000, so the half left
        // over is dropped and the last term of the sum is 1.
        Research.RaiseNode(1, 4, 3);

        Assert.Equal(2 + 30 + 400 + 1, Research.GetMaxPoint());
    }

    /// <summary>
    /// The levels of node 3 cost 1, 2 and 3 points. After two of them one point of the four is
    /// left, and that is enough to buy the third, which brings the balance to -2. The fourth
    /// attempt is refused.
    /// </summary>
    [Fact]
    public void One_point_buys_a_level_of_any_cost()
    {
        GivePoints(4);

        var raised = Enumerable.Range(0, 4).Count(_ => Research.RaiseNode(1, 3, 1));

        Assert.Equal((3, -2), (raised, Research.GetPointsLeft()));
        Assert.Equal(["科技点不足！"], Game.Toasts);
    }

    /// <summary>
    /// Filling node 1 takes four of the nine points. Both counters rise by one for the call, not by
    /// one for each of the four levels.
    /// </summary>
    [Fact]
    public void Raising_to_the_top_counts_once_and_stops_there()
    {
        GivePoints(9);

        Assert.False(Research.RaiseNode(1, 2, All));
        Assert.True(Research.RaiseNode(1, 1, All));
        Assert.False(Research.RaiseNode(1, 1, 1));

        Assert.Equal(["需科技节点1达到3级！", "当前科技已满级！"], Game.Toasts);
        Assert.Equal(5, Research.GetPointsLeft());
        Assert.Equal((1, 1), (Counted(CondType.ResearchAddPoint), Counted(CondType.ResearchScience)));
    }

    /// <summary>
    /// Node 2 needs node 1 at level 3, so going from 3 to 2 is refused. From 4 the first step down
    /// is allowed, and since the condition is not asked again the removal runs on to 0 while node 2
    /// keeps its level.
    /// </summary>
    [Fact]
    public void A_raised_dependent_holds_its_prerequisite_but_removing_all_asks_it_only_once()
    {
        GivePoints(9);
        Research.RaiseNode(1, 1, 3);
        Research.RaiseNode(1, 2, 1);

        Assert.False(Research.LowerNode(1, 1, 1));
        Research.RaiseNode(1, 1, 1);
        Assert.True(Research.LowerNode(1, 1, All));
        Assert.Equal((0, 1), (Research.GetResearchLevel(1, 1), Research.GetResearchLevel(1, 2)));
        Assert.True(Research.LowerNode(1, 2, 1));
        Assert.False(Research.LowerNode(1, 1, 1));

        Assert.Equal(["请先减少上一个科技！", "科技尚未加点！"], Game.Toasts);
    }

    /// <summary>
    /// The total is 6, four points from items and two from the stage, and falls to 4 with the stage
    /// restart. Page 1 holds 2, 1 and 3: the sum reaches 4 at the third node, which is dropped,
    /// leaving 3. Page 2 holds 2 and 2: the second node brings the sum to exactly 4 and is dropped
    /// as well, leaving 2.
    /// </summary>
    [Fact]
    public void A_restart_trims_every_page_from_the_node_that_reaches_the_new_total()
    {
        GivePoints(4);
        StageManager.Instance.NextStage();
        Research.RaiseNode(1, 1, 2);
        Research.RaiseNode(2, 1, 1);
        Research.RaiseNode(3, 1, 3);
        Research.AppendPage("二");
        Research.RaiseNode(1, 1, 2);
        Research.RaiseNode(2, 1, 2);

        StageManager.Instance.RestartStage(isPass: false);
        Game.Restart();

        Assert.Equal((3, 2), (Research.GetPageTally(1), Research.GetPageTally(2)));
    }
}
