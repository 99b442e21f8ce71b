using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Ui;

public static class CommonTipsView
{
    [Template("Prefabs/UIView/CommonTipsView")]
    public static Node Build() =>
        Dialog(
            "提示",
            DialogSize.Small,
            Group("node_Tips", Paragraph("txt_Tips", "").Centered()).Pad(20).MinHeight(120).Well(),
            Actions("node_Btns", Button("btn_Cancel", "取消"), PrimaryButton("btn_Sure", "确定"))
        );
}
