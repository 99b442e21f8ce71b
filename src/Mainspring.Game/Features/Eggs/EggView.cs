/*
 * Builds the easter-egg dialog, with an empty two-column grid, and the card that EggViewLogic adds
 * to it for each egg. The logic reaches the nodes by name and path, so the two must change
 * together.
 */
using static Mainspring.Game.Features.RewardKit;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Eggs;

public static class EggView
{
    [Template("Prefabs/UIView/EggView")]
    public static Node Build() => Dialog("彩蛋", DialogSize.Huge, Scroll("node_Scroll", Grid("grid_Content", 2)));

    /// <summary>
    /// The three buttons share one group because EggViewLogic shows exactly one of them, and their
    /// equal widths keep the row steady.
    /// </summary>
    [Template("Prefabs/Comp/comp_Egg")]
    public static Node Egg() =>
        Row(
                Icon("img_Egg", size: 58),
                Column(Strong("txt_Name", ""), Small("txt_Cond", "").Muted().Wrapped()).Gap(2).FillWidth(),
                ItemCell("comp_Item", 52),
                Group(
                    "node_Btns",
                    PrimaryButton("btn_Get", "领取").Width(96),
                    WaitingButton("btn_NoFind", "未发现").Width(96),
                    ClaimedButton("btn_Got", "已领取").Width(96)
                )
            )
            .Gap(10)
            .Pad(new Edges(Sizes.Gutter, 0))
            .Height(90)
            .Card();
}
