/*
 * Builds the free-diamond dialog and the card for one offer. GetDiamondViewLogic creates a card
 * per listed offer in grid_Content and fills it by node path, so names and nesting here must match
 * the paths there.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.FreeDiamonds;

public static class GetDiamondView
{
    [Template("Prefabs/UIView/GetDiamondView")]
    public static Node Build() =>
        Dialog(
            "钻石福利",
            DialogSize.Large,
            Scroll("node_Scroll", Grid("grid_Content", 4).Gap(Sizes.Gutter).Justify(Align.Center)).Pad(0),
            Row(Small("次数每天重置；过关攒下的转盘次数会一直保留。").Muted(), Spacer(), Button("btn_Sure", "确定"))
        );

    /// <summary>
    /// The {0} in txt_Count is a format slot for the uses left and the maximum. The fixed height of
    /// txt_Cooldown keeps its place when an offer has no cooldown and the text is empty.
    /// </summary>
    [Template("Prefabs/Comp/comp_GetDiamond")]
    public static Node Entry() =>
        Column(
                Group("img_Stage", Icon("img_Icon", size: 84)).Height(128),
                Heading("txt_Name", "").Centered(),
                Small("txt_Desc", "").Muted().Wrapped().Centered().Top().FillHeight(),
                Column(
                        Small("txt_Count", "今日次数: {0}").Centered(),
                        Small("txt_Cooldown", "").Muted().Centered().Height(20)
                    )
                    .Gap(2),
                PrimaryButton("btn_Get", Icon("img_Use", size: 22), Strong("txt_Label", "").OnBrass()).FillWidth()
            )
            .Pad(Sizes.Gutter)
            .Height(364)
            .Card();
}
