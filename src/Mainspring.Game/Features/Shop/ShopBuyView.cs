/*
 * Lays out the purchase dialog that ShopBuyViewLogic fills by node path, so a renamed node must be
 * renamed there too. The name node_Cost is used twice, for the action row and for the price inside
 * it, which gives the path node_Cost/node_Cost.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Shop;

public static class ShopBuyView
{
    [Template("Prefabs/UIView/ShopBuyView")]
    public static Node Build() =>
        Dialog(
            "购买",
            DialogSize.Small,
            Column(
                    "node_Info",
                    Column(ItemCell("node_Shop", 96), Heading("txt_Name", ""), Small("txt_Limit", ""))
                        .Items(Align.Center)
                        .Gap(6)
                        .Pad(Sizes.Inset)
                        .On(new Spotlight(Palette.BrassHue)),
                    Paragraph("txt_Desc", "").Centered()
                )
                .Gap(Sizes.Gutter),
            Actions(
                "node_Cost",
                ShopView.Price("node_Cost").Size(Sizes.ButtonWidth, Sizes.ButtonHeight).Well(),
                PrimaryButton("btn_Sure", "购买")
            )
        );
}
