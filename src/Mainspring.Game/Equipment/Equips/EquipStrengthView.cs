/*
 * Lays out the strengthening dialog: the piece's portrait, then two cards that set the current
 * level and bonus against the next ones, and the stone price. EquipStrengthViewLogic supplies the
 * values.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipStrengthView
{
    /// <summary>
    /// The hint promises a refund of six tenths as plain text, so it has to change together with
    /// ResolveYield.RefundShare.
    /// </summary>
    [Template("Prefabs/UIView/EquipStrengthView")]
    public static Node Build() =>
        EquipParts.Workbench(
            "装备强化",
            EquipParts.Portrait(),
            Column(
                    "node_Strength",
                    Step("node_Level", "equip_strength", "强化等级", "txt_CurLevel", "txt_NextLevel"),
                    Step("node_Attr", "battle", "词条加成", "txt_CurAttr", "txt_NextAttr"),
                    Small($"强化必定成功，最高{StrengthMaxLevel}级。分解时返还六成强化石。").Muted().Centered(),
                    EquipParts.StoneCost(ItemId.StrengthStone)
                )
                .Gap(Sizes.Gutter),
            PrimaryButton("btn_Strength", "强化")
        );

    /// <summary>
    /// The name becomes part of the path to both values, as in "node_Level/txt_CurLevel", and both
    /// start empty.
    /// </summary>
    private static Node Step(string name, string glyph, string caption, string current, string next) =>
        Column(
                name,
                Row(Glyph(glyph), Caption(caption)).Justify(Align.Center),
                Row(
                    Banner(current, "").Colored(Palette.Text).FillWidth(),
                    Mark(MarkKind.Right, Palette.Brass, 28),
                    Banner(next, "").Colored(ColorType.Green).FillWidth()
                )
            )
            .Justify(Align.Center)
            .Pad(new Edges(Sizes.Inset, 0))
            .Fill()
            .Card();
}
