/*
 * Lays out the equipment dialog: the worn slots with the attribute button on the left, the bag
 * above its row of buttons on the right. EquipListViewLogic clones the slot template, fills the
 * bag and binds the buttons through the node names given here, so the two must agree on them.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipListView
{
    /// <summary>
    /// Shared by the headings of both columns, so that the wells below them start at the same
    /// height.
    /// </summary>
    private const float HeaderHeight = 26;

    [Template("Prefabs/UIView/EquipListView")]
    public static Node Build() =>
        Dialog(
            "装备",
            DialogSize.Large with
            {
                Height = 512,
            },
            Row(Worn(), Column(Bag(), Buttons()).Fill()).Gap(Sizes.Inset).Items(Align.Stretch).Fill()
        );

    private static Node Worn() =>
        Column(
                "node_Equip",
                Caption("已穿戴").Height(HeaderHeight),
                Layer(Grid("grid_Equips", 3, Slot()).Justify(Align.Center)).Pad(new Edges(Sizes.Inset, 0)).Well(),
                Button("btn_Attr", "属性总览").FillWidth()
            )
            .Width(264);

    /// <summary>
    /// A hidden template, cloned for each slot position. It holds both the equipment cell and the
    /// plus mark, and onLoadEquips shows one of them.
    /// </summary>
    private static Node Slot() =>
        Group(
                "comp_Grid",
                EquipParts.BagCell(),
                Layer("img_Add", Mark(MarkKind.Plus, Palette.SteelEdge)).On(Surfaces.EmptySlot)
            )
            .Size(72, 72)
            .Hidden();

    /// <summary>
    /// The stone text is a format that showStoneCount fills with a whole number. The grid starts
    /// without cells, and the empty notice shares its layer, so onLoadBag must switch the notice
    /// with the bag's count.
    /// </summary>
    private static Node Bag() =>
        Column(
                "node_Bag",
                Row(
                        Caption("背包"),
                        Spacer(),
                        Icon(Sprites.Of(IconType.ItemSmall, ItemId.StrengthStone)),
                        Strong("txt_StoneCount", "强化石：{0:0}")
                    )
                    .Height(HeaderHeight),
                Layer(
                        Scroll("node_Scroll", Grid("grid_Bag", 7)).Pad(new Edges(Sizes.Inset, Sizes.Gutter)),
                        EmptyState(
                            "txt_Empty",
                            "backpack",
                            "背包里还没有装备",
                            "闯关途中每5分钟掉落一件，离线时也有收获",
                            72
                        )
                    )
                    .Well()
            )
            .Fill();

    private static Node Buttons() =>
        Row(
            "node_Buttons",
            Body("容量").Muted(),
            Body("txt_Count", ""),
            Spacer(),
            Button("btn_ResolveSetting", "分解设置"),
            PrimaryButton("btn_OnekeyResolve", "一键分解")
        );
}
