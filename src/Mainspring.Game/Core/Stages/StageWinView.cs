/*
 * Builds the page for a won stage: the stage's picture and title on top, the fixed award of water
 * drops beside the random awards, and one button to go on. Unlike the page for a completed pass it
 * can be closed. The {0} and {1} in its texts are placeholders to be formatted by position.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Core.Stages;

public static class StageWinView
{
    [Template("Prefabs/UIView/StageWinView")]
    public static Node Build() =>
        Showcase(
            720,
            Spotlight.Victory,
            closable: true,
            Group(
                    Glyph("wreath", 230),
                    Icon("img_Stage", size: 124).At(0, 10),
                    Ribbon("txt_Victory", "闯关成功").At(0, -88)
                )
                .Height(244),
            Heading("txt_Stage", "第{0}关 · {1}").Centered().Outlined(),
            Row(FixedAward(), RandomAward()).Gap(Sizes.Gutter).Height(122).Items(Align.Stretch),
            Actions("node_Btns", PrimaryButton("btn_Sure", "继续前进").Width(200)),
            Small("TxtTime", "").Muted().Centered()
        );

    /// <summary>
    /// The two texts are separate nodes, so the amount of drops and the number of random chances
    /// can be set independently.
    /// </summary>
    private static Node FixedAward() =>
        Column(
                "node_Tips",
                Icon(Sprites.Of(IconType.Item, ItemId.WaterDrop), 52),
                Strong("txt_Tips", "获得{0}").Centered(),
                Small("txt_Count", "另有{0}次随机奖励机会").Muted().Centered()
            )
            .Gap(2)
            .Justify(Align.Center)
            .Width(200)
            .Well();

    /// <summary>
    /// AwardSlots cells are built ahead and start hidden, so showing an award means filling a cell
    /// and not creating one. The cells inside share the name node_Award with the whole column, and
    /// only the numbered comp_Award wrappers tell them apart. The cells and the empty text sit in
    /// one group of fixed height, so the panel keeps its size whichever of them shows.
    /// </summary>
    private static Node RandomAward() =>
        Column(
                "node_Award",
                Caption("随机奖励").Centered(),
                Group(
                        Row(
                            "node_Awards",
                            Numbered(
                                StageWinViewLogic.AwardSlots,
                                k => Group($"comp_Award{k}", ItemCell("node_Award", 72)).Hidden()
                            )
                        ),
                        EmptyState("txt_Empty", "gift", "这位守关者两手空空，下一关再碰碰运气", size: 36)
                    )
                    .Height(72)
            )
            .Gap(6)
            .Justify(Align.Center)
            .FillWidth()
            .Well();
}
