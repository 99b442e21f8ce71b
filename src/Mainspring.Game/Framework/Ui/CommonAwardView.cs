/*
 * Builds the award dialog and the tile for a single award. The grid starts empty, and
 * CommonAwardViewLogic fills it with a comp_Award for each award, finding nodes by the names given
 * here, so a rename has to be made in both places.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Ui;

public static class CommonAwardView
{
    [Template("Prefabs/UIView/CommonAwardView")]
    public static Node Build() =>
        Dialog(
            "获得奖励",
            DialogSize.Medium,
            Group(
                    "node_Award",
                    Scroll(
                            "node_Scroll",
                            Grid("grid_Award", 5).Justify(Align.Center).WhenEmpty("这次什么也没有得到", "gift")
                        )
                        .Pad(new Edges(12, 24))
                        .MaxHeight(330)
                )
                .MinHeight(160)
                .On(new Spotlight(Palette.BrassHue)),
            Actions("node_Btns", PrimaryButton("btn_Sure", "收下"))
        );

    /// <summary>
    /// The icon size of 60 lasts only for equipment; the page shows other sprites at their own
    /// size.
    /// </summary>
    [Template("Prefabs/Comp/comp_Award")]
    public static Node Award() =>
        Column(
                Group(Icon("img_Icon", size: 60)).Size(84, 84).On(new Plate(Palette.BrassHue)),
                Small("txt_Name", "").Bold().Centered().Height(22)
            )
            .Gap(4);
}
