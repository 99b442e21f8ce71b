/*
 * Builds the dialog that lists the pass awards. The list holds a single hidden row, which
 * StagePassAwardViewLogic copies once per configured pass and then fills.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Core.Stages;

public static class StagePassAwardView
{
    [Template("Prefabs/UIView/StagePassAwardView")]
    public static Node Build() =>
        Dialog(
            "通关奖励",
            DialogSize.Tall with
            {
                Width = 760,
            },
            Scroll("node_Scroll", Column("grid_Content", AwardRow().Hidden()))
        );

    /// <summary>
    /// The item cells start hidden, and the logic shows as many as the award has entries, from
    /// comp_Item1 on. The three buttons share node_Btns; which one shows depends on whether the
    /// pass count is reached and the award claimed.
    /// </summary>
    private static Node AwardRow() =>
        Row(
                "comp_PassAward",
                Glyph("laurels", 44),
                Column(Heading("txt_Name", ""), Small("txt_Cond", "").Muted()).Gap(2).FillWidth(),
                Row(
                    "node_Items",
                    Numbered(StagePassAwardViewLogic.AwardSlots, k => ItemCell($"comp_Item{k}", 60).Hidden())
                ),
                Group(
                    "node_Btns",
                    PrimaryButton("btn_Get", "领取"),
                    Button("btn_Got", "已领取").Greyed(),
                    Button("btn_NoGet", "未达成")
                )
            )
            .Gap(Sizes.Inset)
            .Pad(new Edges(Sizes.Inset, 0))
            .Height(80)
            .Card();
}
