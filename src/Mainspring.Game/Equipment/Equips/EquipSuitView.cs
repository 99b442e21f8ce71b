/*
 * Lays out the suit dialog: a portrait with the present suit, a grid of suits three across, the
 * chosen suit's tiers and the price. EquipSuitViewLogic fills it.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipSuitView
{
    /// <summary>
    /// The hidden btn_Choose and comp_Attr are patterns, which the logic copies for each suit and
    /// each tier line.
    /// </summary>
    [Template("Prefabs/UIView/EquipSuitView")]
    public static Node Build() =>
        EquipParts.Workbench(
            "套装炼化",
            EquipParts.Portrait(Body("txt_Suit", "当前套装: {0}").Centered()),
            Column(
                "node_Suit",
                Grid("node_Choose", 3, Button("btn_Choose", "").FillWidth().With(Selection()).Hidden()),
                Layer(
                        SteelGlyph("equip_suit", 120).Tinted(Palette.Text.Faded(0.12f)).Anchor(Align.End, Align.End),
                        Scroll("node_Attr", Body("comp_Attr", "").Hidden()).Gap(4)
                    )
                    .Pad(new Edges(Sizes.Inset, Sizes.Gutter))
                    .Well(),
                EquipParts.StoneCost(ItemId.SuitStone)
            ),
            PrimaryButton("btn_Suit", "炼化")
        );
}
