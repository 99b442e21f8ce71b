/*
 * Lays out the dialog for a single buff: icon, name and description above a row that tells whom it
 * affects. SmallWorldBuffDetailViewLogic finds these nodes by path, such as node_Info/comp_Buff,
 * so a renamed node must be renamed there too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Run;

public static class SmallWorldBuffDetailView
{
    /// <summary>
    /// The empty texts are filled by the page logic. The gear icon has a group of its own, so that
    /// it can be hidden while txt_Gear stays.
    /// </summary>
    [Template("Prefabs/UIView/SmallWorldBuffDetailView")]
    public static Node Build() =>
        Dialog(
            "增益详情",
            DialogSize.Small,
            Column(
                    "node_Info",
                    SmallWorldArt.BuffIcon(96).Named("comp_Buff"),
                    Title("txt_Name", "").Centered().Outlined(),
                    Body("txt_Desc", "").Centered().Wrapped()
                )
                .Pad(20)
                .On(new Spotlight(SmallWorldArt.Hue)),
            Row(
                    "node_Choose",
                    Body("作用于").Muted(),
                    Spacer(),
                    Group("comp_Gear", Icon("img_Icon", size: 48)),
                    Strong("txt_Gear", "")
                )
                .Pad(new Edges(Sizes.Inset, 0))
                .Height(60)
                .Well(),
            Actions("node_Btns", PrimaryButton("btn_Sure", "确定"))
        );
}
