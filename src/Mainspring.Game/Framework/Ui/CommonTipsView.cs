/*
 * Builds the confirm dialog that CommonTipsViewLogic drives. That page fills the empty txt_Tips
 * and wires both buttons by these names and paths, so a node renamed here must be renamed there
 * too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Ui;

public static class CommonTipsView
{
    [Template("Prefabs/UIView/CommonTipsView")]
    public static Node Build() =>
        Dialog(
            "提示",
            DialogSize.Small,
            Column("node_Tips", Glyph("tips", 56), Paragraph("txt_Tips", "").Centered())
                .Gap(Sizes.Gutter)
                .Items(Align.Center)
                .Justify(Align.Center)
                .Pad(20)
                .MinHeight(150)
                .On(new Spotlight(Palette.TealHue)),
            Actions("node_Btns", Button("btn_Cancel", "取消"), PrimaryButton("btn_Sure", "确定"))
        );
}
