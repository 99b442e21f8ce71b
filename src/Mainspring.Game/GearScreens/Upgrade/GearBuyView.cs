/*
 * Lays out the purchase dialog for a gear as two columns, one over the other: the information
 * below, the arrows and buy button above. Each column holds an empty group where the other has its
 * visible parts, so the two line up. GearBuyViewLogic fills and wires the nodes by name.
 */
using static Mainspring.Game.GearScreens.Upgrade.GearPanels;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Upgrade;

public static class GearBuyView
{
    /// <summary>
    /// These heights size both the visible parts and the gaps that match them in the other column,
    /// so change them here only.
    /// </summary>
    private const float StatHeight = 56;
    private const float BuyHeight = 46;

    [Template("Prefabs/UIView/GearBuyView")]
    public static Node Build() =>
        GearDialog(
            "购买怪物",
            Layer(
                "node_Info",
                Column(
                        Portrait(180, Strong("txt_Cond", "").Brass()),
                        Row(Stat("battle", "txt_Power", "攻击力: {0}"), Stat("clock", "txt_Speed", "攻击间隔: {0}秒")),
                        CostBar("价格", "grid_Buy"),
                        Group().Height(BuyHeight)
                    )
                    .Fill(),
                Column(
                        "node_Op",
                        Arrows(),
                        Group().Height(StatHeight + Sizes.Gap + CostBarHeight),
                        PrimaryButton("btn_Buy", "购买").FillWidth().Height(BuyHeight)
                    )
                    .Fill()
            )
        );

    /// <summary>
    /// The format holds the label and the placeholder that the logic fills through Format.
    /// </summary>
    private static Node Stat(string glyph, string name, string format) =>
        Row(Glyph(glyph, 28), Strong(name, format).FillWidth())
            .Gap(10)
            .Pad(new Edges(14, 0, Sizes.Gap, 0))
            .FillWidth()
            .Height(StatHeight)
            .Card();
}
