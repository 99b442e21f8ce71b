/*
 * Lays out the detail dialog with the owned bonus inside the portrait block and the inlaid one
 * below it. All five buttons are built; ArtifactDetailViewLogic then shows the one among inlay,
 * remove, no slot and not owned that fits, and leaves the exchange button alone.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactDetailView
{
    [Template("Prefabs/UIView/ArtifactDetailView")]
    public static Node Build() =>
        Dialog(
            "神器详情",
            DialogSize.Small,
            ArtifactView.Portrait(Bonus("拥有效果", "txt_Desc")),
            Bonus("镶嵌效果", "txt_InlayDesc").Named("node_Inlay"),
            Actions(
                "node_Btns",
                Button("btn_Change", "转换"),
                PrimaryButton("btn_Inlay", "镶嵌"),
                Button("btn_Remove", "卸下"),
                Button("btn_NoEnough", Body("孔位不足").Muted()),
                Button("btn_NoHas", Body("尚未拥有").Muted())
            )
        );

    private static Node Bonus(string caption, string textName) =>
        Column(Strong(caption).Brass(), Body(textName, "").Wrapped()).Gap(2).Pad(new Edges(Sizes.Inset, 10)).Card();
}
