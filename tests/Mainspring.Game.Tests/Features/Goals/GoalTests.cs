/*
 * Taps through the main task and achievement pages to check how they follow counters, pay diamonds
 * and draw progress, using the two-step task chain and the two-level achievement from the tables
 * in RewardTest.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Features.Goals;

namespace Mainspring.Game.Tests.Features.Goals;

public sealed class GoalTests : RewardTest
{
    [Fact]
    public void An_open_task_page_follows_its_counter_and_a_finished_chain_shows_an_empty_bar()
    {
        OpenFromPower("btn_MainTask");
        AssertRefused<MainTaskViewLogic>("node_Btns/btn_NoFinish", "任务尚未完成！");
        // The second task waits for 22_2, so its counter is filled ahead; the share then completes
        // 9_1, and both claims go through in a row.
        CondManager.Instance.SetCondCount(CondType.TreeLevel, 2);
        CondManager.Instance.AddCondCount(CondType.ShareGameCnt, 1);
        Claim<MainTaskViewLogic>("node_Btns/btn_Get", 5);
        Claim<MainTaskViewLogic>("node_Btns/btn_Get", 7);

        Assert.Equal("进度: 0/0", Game.Text<MainTaskViewLogic>("node_Tips/txt_Progress"));
        Assert.Equal(0, ZKUIPage.GetImage(Game.Node<MainTaskViewLogic>("node_Tips/prog_Task/prog_Value")).FillAmount);
    }

    [Fact]
    public void An_achievement_has_a_star_for_each_level_and_no_more()
    {
        const string Row = "node_Scroll/grid_Content/comp_Achieve_1";
        CondManager.Instance.AddCondCount(CondType.ShareGameCnt, 1);
        OpenFromPower("btn_Achieve");
        Claim<AchieveViewLogic>($"{Row}/node_Btns/btn_Get", 10);

        // One of the two levels is claimed, so the row holds two stars with different sprites and
        // no third.
        Assert.Equal(
            [Sprites.Other("achieve_star_2"), Sprites.Other("achieve_star_1")],
            Game.Node<AchieveViewLogic>($"{Row}/node_Stars").GetAll<Image>().Select(star => star.Sprite)
        );
        Assert.Equal(1, Counted(CondType.CompAchieveCnt));
    }
}
