/*
 * Lays out the shop in two columns: numbered cards for single artifacts with the refresh row
 * below, and a panel for random packs. Prices, the countdown and the refresh count start empty,
 * and ArtifactHouseViewLogic fills them by node path. Names here and paths there must therefore
 * change together.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactHouseView
{
    [Template("Prefabs/UIView/ArtifactHouseView")]
    public static Node Build() =>
        Dialog("神器商店", DialogSize.Large, Row(FixedList(), Packs()).Gap(Sizes.Inset).Items(Align.Stretch).Fill());

    /// <summary>
    /// Both refresh buttons are built; the logic shows the free one while free refreshes are left,
    /// and the advert one after that.
    /// </summary>
    private static Node FixedList() =>
        Column(
                "node_Sell",
                Row(Heading("限时货架"), Spacer(), Body("txt_RefreshTime", "").Muted()).Height(28),
                Row(Numbered(FixedSellArtifactCount, Card)).Gap(Sizes.Gutter).Items(Align.Stretch).Fill(),
                Row(
                        Body("今日剩余刷新").Muted(),
                        Strong("txt_RefreshCnt", ""),
                        Spacer(),
                        Button("btn_FreeRefresh", "免费刷新"),
                        Button("btn_AdsRefresh", "看广告刷新")
                    )
                    .Gap(0)
                    .Height(Sizes.ButtonHeight)
            )
            .Gap(Sizes.Gutter)
            .Fill();

    /// <summary>
    /// The logic finds a card by its list position plus 1, so the first artifact goes to
    /// comp_Artifact1. The background and the buy button have names of their own because they react
    /// differently: one opens the details, the other asks about a purchase.
    /// </summary>
    private static Node Card(int number) =>
        Layer(
            $"comp_Artifact{number}",
            Picture("btn_Bg", Surfaces.Card),
            Column(
                    Layer(Picture("img_Light"), Icon("img_Icon", size: 104)),
                    Heading("txt_Name", ""),
                    Picture("img_Star"),
                    Row(Icon("img_Cost", Sprites.Diamond), Heading("txt_Cost", "")).Gap(6),
                    Button("btn_Buy", "购买").FillWidth()
                )
                .Items(Align.Center)
                .Pad(Sizes.Gap)
                .Fill()
        );

    /// <summary>
    /// The pack size, the promised star, the discount and the ten packs are written out as fixed
    /// text. When the manager's numbers or the logic's BulkPacks change, these texts must follow by
    /// hand.
    /// </summary>
    private static Node Packs() =>
        Column(
                "node_Award",
                Row(
                        Heading("神器礼包").Brass(),
                        Spacer(),
                        Group("node_Discount", Small("活动八折").Bold()).Pad(new Edges(10, 2)).On(Surfaces.RedFill)
                    )
                    .Height(28)
                    .FillWidth(),
                Layer(Icon(Sprites.Other("artifact_pack"), 136)).On(new Spotlight(Palette.BrassHue) { Rays = true }),
                Body("txt_Tips", "每包随机5件，至少1件三星"),
                Row(Icon("img_Cost", Sprites.Diamond), Title("txt_Cost", "")).Gap(6),
                Row(CheckBox("btn_Ten"), Body("买10包"), Spacer(), PrimaryButton("btn_RandomBuy", "购买礼包"))
                    .Height(Sizes.ButtonHeight)
                    .FillWidth()
            )
            .Items(Align.Center)
            .Pad(Sizes.Gutter)
            .Width(300)
            .Well();
}
