/*
 * Lays out the tree dialog: on the left the meadow with the tree and its awards, on the right the
 * level, growth bar and watering button. Texts such as {0}/{1} are patterns awaiting their
 * numbers, and the named nodes are what page logic can address.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Tree;

public static class TreeView
{
    /// <summary>
    /// Award places its slots by this count. Odd slots go to the start side and even ones to the
    /// end, and the integer division gives slots 1 and 2 the offset -150, 3 and 4 the offset 0, and
    /// 5 and 6 the offset 150. A seventh would open a fourth row at 300.
    /// </summary>
    private const int Awards = 6;

    [Template("Prefabs/UIView/TreeView")]
    public static Node Build() =>
        Dialog("参天树", DialogSize.Huge, Row(Meadow(), Care()).Gap(Sizes.Gutter).Items(Align.Stretch).Fill());

    /// <summary>
    /// The order sets the layers: the night scene is the background, the tree picture comes next
    /// and the awards lie on top. img_Tree gets no picture here. In each award, the unlock text,
    /// the claimed mark and the claim button share one group 30 high, as alternatives for the same
    /// place.
    /// </summary>
    private static Node Meadow() =>
        Layer(Picture("img_Tree"), Layer("node_Award", Numbered(Awards, Award))).On(new NightMeadow());

    // The awards climb up either side of the tree in turn.
    private static Node Award(int slot) =>
        Group(
                $"comp_Award{slot}",
                Picture("", Surfaces.Badge),
                Column(
                        Group(
                                Picture("", new Plate(Palette.BrassHue)),
                                Picture("img_Bg", new Plate(Palette.TealHue, Saturation: 0.05f)),
                                Icon("img_Award", size: 48)
                            )
                            .Size(68, 68),
                        Group(
                                Small("txt_Unlock", "").Bold().Centered(),
                                Row(
                                        "btn_Got",
                                        Mark(MarkKind.Tick, Palette.Of(ColorType.Green)),
                                        Small("已领取").Muted()
                                    )
                                    .Gap(4)
                                    .Clickable(),
                                PrimaryButton("btn_Get", "领取").Size(76, 30)
                            )
                            .Height(30)
                    )
                    .Items(Align.Center)
                    .Gap(4)
            )
            .Size(92, 118)
            .Margin(new Edges(14, 0))
            .Anchor(slot % 2 == 1 ? Align.Start : Align.End)
            .At(0, (slot - 1) / 2 * 150 - 150);

    /// <summary>
    /// The damage note spells out 10% per level as plain text, so it has to be changed together
    /// with GreatTree.DamagePercentPerLevel.
    /// </summary>
    private static Node Care() =>
        Column(
                Column(
                        "node_Info",
                        Title("txt_Level", "等级: {0}").Centered(),
                        Bar("img_Growth", Surfaces.GreenFill, 22)
                            .With(Small("txt_Growth", "{0}/{1}").Bold().Outlined().Centered()),
                        Strong("txt_Attr", "怪物最终伤害: +{0}%").Colored(ColorType.Green).Centered()
                    )
                    .Gap(10)
                    .Pad(Sizes.Inset)
                    .Card(),
                Small("每长一级，全体怪物的最终伤害提高10%，重新开始也不会失去。水滴来自每一次过关。")
                    .Muted()
                    .Wrapped(),
                Column(
                        Group(Icon("img_Can", Sprites.Other("tree_can"), 96)).FillHeight(),
                        Strong("txt_Count", "").Centered(),
                        PrimaryButton("btn_Water", "浇水").FillWidth().Height(46)
                    )
                    .Pad(Sizes.Inset)
                    .FillHeight()
                    .On(new Spotlight(Palette.TealHue))
            )
            .Gap(Sizes.Gutter)
            .Width(250);
}
