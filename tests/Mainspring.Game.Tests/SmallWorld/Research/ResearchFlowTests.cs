/*
 * Plays the research page by taps, with five points to spend and the four-level nodes that
 * ResearchTest sets up. The constructor gives the points before it enters the game and opens the
 * tab, so each test starts on the page. After a change AssertFirstNode compares the labels, the
 * points left and the damage of a real hit, which ties the page to the effect of the research.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Tests.SmallWorld.Research;

public sealed class ResearchFlowTests : ResearchTest
{
    private const string Info = "node_Detail/node_Info/";

    public ResearchFlowTests()
    {
        GivePoints(5);
        Game.Enter();
        Game.GoToTab("btn_Research");
    }

    /// <summary>
    /// Page 1 ends up at level 3: the maximum takes four of the five points and the reduction gives
    /// one back. The new page starts at zero with all five points, since points are counted per
    /// page, and its one level survives the reentry. The reset of the second page leaves the 3 on
    /// the first alone.
    /// </summary>
    [Fact]
    public void Points_are_spent_removed_reset_and_kept_apart_on_two_pages()
    {
        Select(1);
        Tap(Info + "btn_MaxAdd");
        Tap(Info + "btn_Reduce");
        AssertFirstNode(level: 3);

        Tap("node_Btns/btn_Page");
        Game.Tap<ResearchPageViewLogic>("node_Pages/comp_Page4/node_Add/btn_Add");
        // Confirmed with no name on purpose: this gives the first of the two toasts and leaves the
        // dialog open for the name.
        Game.Tap<ResearchAddPageViewLogic>("node_Btns/btn_Sure");
        Game.Type<ResearchAddPageViewLogic>("node_Tips/input_Name", "离线");
        Game.Tap<ResearchAddPageViewLogic>("node_Btns/btn_Sure");
        AssertFirstNode(level: 0);
        Tap(Info + "btn_Add");

        Game.Reenter();
        Game.GoToTab("btn_Research");
        Select(1);
        AssertFirstNode(level: 1);

        Tap("node_Btns/btn_Reset");
        Game.Confirm();
        AssertFirstNode(level: 0);
        // Nothing is left to reset now, so a toast comes in place of the question, and no Confirm
        // follows.
        Tap("node_Btns/btn_Reset");

        Tap("node_Btns/btn_Page");
        Assert.Equal("3", Game.Text<ResearchPageViewLogic>("node_Pages/comp_Page1/node_Page/txt_Level"));
        Game.Tap<ResearchPageViewLogic>("node_Pages/comp_Page1/node_Page/btn_Select");
        AssertFirstNode(level: 3);
        Tap(Info + "btn_MinAdd");
        AssertFirstNode(level: 0);

        // Both pages are back at zero, yet the count stays at 1, so it does not follow the levels
        // that are set at the moment.
        Assert.Equal("研究数量: 1/32", Game.Text<ResearchViewLogic>("node_Research/txt_ResearchCount"));
        Assert.Equal(["默认科技页", "离线"], Research.PageNames);
        Assert.Equal(["名称不能为空！", "当前页尚未加点，不可重置！"], Game.Toasts);
    }

    /// <summary>
    /// While node 1 is below level 3, btn_Add cannot be tapped and btn_Cant names the condition.
    /// Four points then fill node 1 and the fifth goes to node 2, so the budget is just enough.
    /// </summary>
    [Fact]
    public void A_node_only_names_its_prerequisite_until_that_is_met()
    {
        Select(2);
        Assert.False(Game.CanTap<ResearchViewLogic>(Info + "btn_Add"));
        Tap(Info + "btn_Cant");

        Select(1);
        Tap(Info + "btn_MaxAdd");
        Select(2);
        Tap(Info + "btn_Add");

        Assert.Equal(["需科技节点1达到3级！"], Game.Toasts);
        Assert.Equal("提高50%", Game.Text<ResearchViewLogic>(Info + "txt_Desc"));
        Assert.Equal(1, Research.GetResearchLevel(1, 2));
    }

    private void Tap(string path) => Game.Tap<ResearchViewLogic>(path);

    private void Select(int index) => Tap($"node_Research/node_Point/comp_Point1/btn_Point{index}");

    /// <summary>Waits for the next hit, and answers what it took off the stage.</summary>
    private double NextHit()
    {
        // Progress is set to zero first, so that the value returned belongs to the next hit alone.
        // The loop gives up after 1000 frames and returns 0, which fails the comparison in
        // AssertFirstNode rather than hanging the test.
        var stage = StageManager.Instance.GetMStage();
        stage.CurProg = 0;
        for (var frame = 0; frame < 1000 && stage.CurProg == 0; frame++)
            Game.Step();
        return stage.CurProg;
    }

    /// <summary>
    /// A level adds half of the gear's power to the hit: at level 3 the factor is 2.5, the labels
    /// say 3/4, and 2 of the 5 points are left. It needs exactly one owned gear, because Single
    /// throws otherwise, and node 1 selected for the detail label.
    /// </summary>
    private void AssertFirstNode(int level)
    {
        var power = GearManager.Instance.OwnedGears.Single().Power;
        Assert.Equal(Math.Floor(power * (1 + level * 0.5)), NextHit());
        Assert.Equal($"{level}/4", Game.Text<ResearchViewLogic>("node_Research/node_Point/comp_Point1/txt_Point1"));
        Assert.Equal($"节点1 [{level}/4 ]", Game.Text<ResearchViewLogic>(Info + "txt_Name"));
        Assert.Equal($"拥有科技点: {5 - level}", Game.Text<ResearchViewLogic>("node_Research/txt_PointCount"));
    }
}
