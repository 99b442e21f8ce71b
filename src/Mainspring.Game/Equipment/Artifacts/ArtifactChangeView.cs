/*
 * Lays out the exchange dialog: the portrait, a count between minus and plus buttons, the cost in
 * diamonds and the two answers. ArtifactChangeViewLogic finds the nodes by their names and fills
 * in count and cost, so a name changed here must be changed in its paths too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactChangeView
{
    [Template("Prefabs/UIView/ArtifactChangeView")]
    public static Node Build() =>
        Dialog(
            "神器转换",
            DialogSize.Small,
            ArtifactView.Portrait(),
            Column(
                    "node_Count",
                    Body("每一件都会随机变成同星级的其他神器。").Muted().Centered(),
                    Row(
                            MarkButton("btn_Reduce", MarkKind.Minus, Sizes.ButtonHeight),
                            NumberField("input_Count").Width(140),
                            MarkButton("btn_Add", MarkKind.Plus, Sizes.ButtonHeight)
                        )
                        .Justify(Align.Center),
                    Row(Icon(Sprites.Diamond), Strong("txt_Cost", "")).Justify(Align.Center)
                )
                .Gap(Sizes.Gutter)
                .Pad(Sizes.Inset)
                .Well(),
            Actions("node_Btns", Button("btn_Cancel", "取消"), PrimaryButton("btn_Sure", "转换"))
        );
}
