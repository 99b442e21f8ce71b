/*
 * Builds the main task dialog: the task and its progress beside the award, with the buttons below.
 * MainTaskViewLogic looks the nodes up by the names given here, so a renamed node has to be
 * renamed there too. The claim button starts visible and the waiting one hidden, which is the
 * state a finished chain relies on.
 */
using static Mainspring.Game.Features.RewardKit;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Goals;

public static class MainTaskView
{
    [Template("Prefabs/UIView/MainTaskView")]
    public static Node Build() =>
        Dialog(
            "主线任务",
            DialogSize.Medium,
            Row(Task(), Award()).Gap(Sizes.Gutter).Items(Align.Stretch).Height(200),
            Actions("node_Btns", PrimaryButton("btn_Get", "领取"), WaitingButton("btn_NoFinish", "未完成").Hidden())
        );

    /// <summary>
    /// The page fills the numbered patterns, so task 3 of 40 reads 第3项，共40项. Naming the bar
    /// prog_Task gives the path prog_Task/prog_Value, through which its fill is set.
    /// </summary>
    private static Node Task() =>
        Column(
                "node_Tips",
                Row(
                        Icon(Sprites.Other("goal_scroll"), 52),
                        Column(Title("txt_Name", "功德圆满"), Small("txt_Place", "第{0}项，共{1}项").Muted()).Gap(2)
                    )
                    .Gap(Sizes.Gutter),
                Divider(),
                Paragraph("txt_Desc", "").Top().FillHeight(),
                Group(
                    Bar("prog_Value", Surfaces.GreenFill, 26).Named("prog_Task"),
                    Small("txt_Progress", "进度: {0}/{1}").Bold().Outlined().Centered()
                )
            )
            .Gap(10)
            .Pad(Sizes.Inset)
            .FillWidth()
            .Card();

    /// <summary>
    /// Picture and texts start blank; showAward fills them on each redraw.
    /// </summary>
    private static Node Award() =>
        Column(
                "node_Cost",
                Caption("任务奖励").Centered(),
                Icon("img_Award", size: 76),
                Strong("txt_Item", "").Centered(),
                Heading("txt_Award", "").Brass().Centered()
            )
            .Items(Align.Center)
            .Justify(Align.Center)
            .Gap(6)
            .Width(200)
            .On(new Spotlight(Palette.BrassHue) { Rays = true });
}
