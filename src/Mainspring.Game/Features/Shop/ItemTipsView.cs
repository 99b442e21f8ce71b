/*
 * Builds the small item dialog: a cell beside the name and the held count, then the description
 * and a confirm button. The count's text is a pattern, so 5 held reads 拥有：5.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Shop;

public static class ItemTipsView
{
    [Template("Prefabs/UIView/ItemTipsView")]
    public static Node Build() =>
        Dialog(
            "物品",
            DialogSize.Small,
            Row(
                    "node_Info",
                    ItemCell("comp_Item", 84),
                    Column(Title("txt_Name", ""), Body("txt_Count", "拥有：{0}").Muted()).Gap(4).FillWidth()
                )
                .Gap(Sizes.Inset),
            Column("node_Inlay", Paragraph("txt_Desc", "")).Pad(Sizes.Inset).Well(),
            Actions("node_Btns", PrimaryButton("btn_Sure", "确定"))
        );
}
