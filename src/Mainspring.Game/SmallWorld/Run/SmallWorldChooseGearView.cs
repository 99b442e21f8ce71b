/*
 * Lays out the team choice: a scrolling grid of gears above a bar with the team's slots and the
 * start button. The grid holds just one hidden card, which SmallWorldChooseGearViewLogic copies
 * for each gear, while the slots are built here in full, one per team place.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Run;

public static class SmallWorldChooseGearView
{
    private const float SlotSize = 96;

    [Template("Prefabs/UIView/SmallWorldChooseGearView")]
    public static Node Build() =>
        Dialog(
            "小世界",
            DialogSize.Huge,
            Group("node_Choose", Scroll("node_Gears", Grid("node_Grid", 3, GearCard().Hidden())).Pad(0)).Fill(),
            Row(
                    Column(Title("挑选3只怪物出战").Outlined(), Body("每关限时5分钟，看看这支队伍能走多远。").Muted())
                        .Gap(4)
                        .FillWidth(),
                    Group("node_Info", Row("node_Gear", Numbered(SmallWorldManager.TeamSize, Slot)).Gap(Sizes.Gutter)),
                    Row(PrimaryButton("btn_Sure", "进入小世界").Size(160, 48)).Justify(Align.End).FillWidth()
                )
                .Pad(new Edges(28, Sizes.Inset))
                .On(new Spotlight(SmallWorldArt.Hue))
        );

    /// <summary>
    /// The pattern for the copies, hence hidden in Build. txt_Power takes two values, power as {0}
    /// and the interval in seconds as {1}.
    /// </summary>
    private static Node GearCard() =>
        Group(
                "comp_Gear",
                Picture("img_Normal", Surfaces.Card),
                Row(
                        Icon("img_Icon", size: 84),
                        Column(
                                Heading("txt_Name", ""),
                                Small("txt_Power", "攻击力 {0}　间隔 {1}秒").Brass(),
                                Small("txt_Skill", "").Muted()
                            )
                            .Gap(3)
                            .FillWidth()
                    )
                    .Gap(Sizes.Gutter)
                    .Pad(new Edges(Sizes.Gutter, 0))
                    .Fill(),
                Selection()
            )
            .Height(108)
            .Clickable();

    /// <summary>
    /// The plus mark lies beneath the comp_Gear layer, so it shows when the logic switches that
    /// layer off for an empty place. Places count from 1, as in the logic's place + 1.
    /// </summary>
    private static Node Slot(int place) =>
        Group(
                Mark(MarkKind.Plus, Palette.SteelEdge, 24),
                Layer($"comp_Gear{place}", Icon("Img_Icon", size: SlotSize - Sizes.Gap)).Card().Clickable()
            )
            .Size(SlotSize, SlotSize)
            .On(Surfaces.EmptySlot);
}
