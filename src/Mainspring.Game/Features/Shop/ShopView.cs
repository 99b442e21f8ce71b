/*
 * Builds the node trees for the shop: a tab page, a dialog and the row used for each entry. Both
 * pages share Counter, with the keeper and tabs, and Shelves, with the scrolling grid, so ShopPage
 * can drive either by the same paths. ShopBuyView borrows Price for its own cost.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Shop;

/// <summary>The shop, as a tab of the main screen and as a dialog.</summary>
public static class ShopView
{
    /// <summary>
    /// ShopPage looks up btn_Tab1 up to this number, so it must agree with the tabs that Counter
    /// creates.
    /// </summary>
    public const int Tabs = 3;

    [Template("Prefabs/UIView/OtherView")]
    public static Node AsTab() => TabPage(Counter(), Shelves().Pad(new Edges(12, 12, 0, 12)).Panel());

    [Template("Prefabs/UIView/ShopView")]
    public static Node AsDialog() =>
        Dialog("商店", DialogSize.Huge, Row(Counter(), Shelves()).Gap(Sizes.Gutter).Items(Align.Stretch).Fill());

    /// <summary>
    /// The clickable picture btn_Buy is the card's background, so the card itself acts as the buy
    /// button. The item cell has an empty name because ShopPage passes the entry as a whole to
    /// ShowGoods, where the purchase dialog passes node_Shop.
    /// </summary>
    [Template("Prefabs/Comp/comp_Shop")]
    public static Node Entry() =>
        Group(
                Picture("btn_Buy", Surfaces.Card).Clickable(),
                Column(
                        Strong("txt_Name", "").Centered(),
                        ItemCell("", 92),
                        Small("txt_Limit", "").Centered(),
                        Spacer(),
                        Price("node_Cost").FillWidth().Height(36).On(Surfaces.Button)
                    )
                    .Items(Align.Center)
                    .Gap(6)
                    .Pad(Sizes.Gutter)
                    .Fill()
            )
            .Height(218);

    /// <summary>
    /// ShowPrice finds img_Cost and txt_Cost by these names, in the row and in the dialog.
    /// </summary>
    public static Node Price(string name) =>
        Row(name, Icon("img_Cost", Sprites.Diamond, 24), Strong("txt_Cost", "").Brass()).Gap(6).Justify(Align.Center);

    private static Node Counter() =>
        Column(
                Column(
                        Icon(Sprites.Other("shop_keeper"), 116),
                        Heading("齿轮杂货铺").Brass(),
                        Small("限购次数每天重置").Muted()
                    )
                    .Items(Align.Center)
                    .Justify(Align.Center)
                    .FillHeight()
                    .On(new Spotlight(Palette.BrassHue)),
                Column("node_Tab", ShopTab(1, "充值"), ShopTab(2, "道具"), ShopTab(3, "珍品")),
                Row(
                    "node_Page",
                    MarkButton("btn_Left", MarkKind.Left),
                    Body("txt_Page", "1/1").Muted().Centered().FillWidth(),
                    MarkButton("btn_Right", MarkKind.Right)
                )
            )
            .Gap(Sizes.Gutter)
            .Width(190);

    private static Node ShopTab(int number, string text) => Tab($"btn_Tab{number}", text).FillWidth().Height(48);

    /// <summary>
    /// ShopPage adds its rows to grid_Content, which starts out with none.
    /// </summary>
    private static Node Shelves() =>
        Layer(Scroll("node_Scroll", Tiles("grid_Content", 190).WhenEmpty("货架空空，过些时候再来吧", "shop")));
}
