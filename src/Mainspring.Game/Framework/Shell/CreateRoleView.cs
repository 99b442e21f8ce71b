/*
 * Builds the dialog that asks for the player's name. CreateRoleViewLogic finds the field and the
 * buttons by the paths formed here, such as node_Tips/input_Name, so a renamed or moved node
 * breaks it. NameLimit sets both the hint and the field's limit.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Shell;

public static class CreateRoleView
{
    [Template("Prefabs/UIView/CreateRoleView")]
    public static Node Build() =>
        Dialog(
            "创建角色",
            DialogSize.Small,
            Column(
                    "node_Tips",
                    Glyph("podium", 64),
                    Heading("起一个响亮的名字").Centered(),
                    TextField("input_Name", $"最多{CreateRoleViewLogic.NameLimit}个字", CreateRoleViewLogic.NameLimit)
                        .Width(280),
                    Small("它会出现在排行榜上，确定后不能更改。").Muted().Centered()
                )
                .Gap(10)
                .Pad(20)
                .On(new Spotlight(Palette.TealHue)),
            Actions("node_Btns", Button("btn_Cancel", "取消"), PrimaryButton("btn_Sure", "确定"))
        );
}
