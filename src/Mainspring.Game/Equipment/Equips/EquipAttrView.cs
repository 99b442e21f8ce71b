using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipAttrView
{
    [Template("Prefabs/UIView/EquipAttrView")]
    public static Node Build() =>
        Dialog(
            "属性总览",
            DialogSize.Tall with
            {
                Width = 560,
            },
            Row(
                    Column(
                            Icon(Sprites.Other("equip_quality_4"), 96),
                            Heading("装备加成").Brass(),
                            Small("已穿戴装备的词条合计\n包含强化效果").Wrapped().Muted().Centered()
                        )
                        .Items(Align.Center)
                        .Justify(Align.Center)
                        .Width(210)
                        .On(new Spotlight(Palette.BrassHue)),
                    Layer(
                            Scroll("node_Scroll", Paragraph("txt_Notice", "")).Pad(new Edges(20, Sizes.Gutter)),
                            Body("txt_Empty", "还没有穿戴任何装备").Muted()
                        )
                        .Well()
                )
                .Gap(Sizes.Gutter)
                .Items(Align.Stretch)
                .Fill(),
            Actions(PrimaryButton("btn_Sure", "确定"))
        );
}
