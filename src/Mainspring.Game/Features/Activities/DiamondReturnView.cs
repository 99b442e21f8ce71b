/*
 * Lays out the dialog that rewards diamonds spent: a summary panel beside a scrolling list of
 * tiers. The list holds one hidden tier row, which DiamondReturnViewLogic copies for each tier in
 * the data and then fills by node name. Names here and the lookups there must therefore change
 * together.
 */
using static Mainspring.Game.Features.RewardKit;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Activities;

public static class DiamondReturnView
{
    /// <summary>
    /// The logic hides cells that an award does not need, and an award with more parts shows its
    /// first four. Four cells of 58 with three gaps of 6 make up the 250 given to node_Items.
    /// </summary>
    public const int AwardSlots = 4;

    [Template("Prefabs/UIView/DiamondReturnView")]
    public static Node Build() =>
        Dialog(
            "钻石回馈",
            DialogSize.Huge,
            Row(Summary(), Scroll("node_Scroll", Column("grid_Content", Tier().Hidden()).Gap(6)))
                .Gap(Sizes.Gutter)
                .Items(Align.Stretch)
                .Fill()
        );

    private static Node Summary() =>
        Column(
                Icon(Sprites.Other("event_rebate"), 132),
                Strong("活动期间已花费"),
                Row(Icon(Sprites.Diamond, 30), Title("txt_Spent", "").Brass()),
                Small("钻石花在哪里都算数，\n每一档奖励可以领取一次。").Wrapped().Centered(),
                Small("txt_End", "{0:yyyy年M月d日}截止").Muted()
            )
            .Items(Align.Center)
            .Justify(Align.Center)
            .Gap(Sizes.Gutter)
            .Width(230)
            .On(new Spotlight(Palette.TealHue) { Rays = true });

    /// <summary>
    /// The three buttons share one group, and the logic keeps exactly one of them active. The
    /// places in txt_Cond take the tier's price, the amount spent, and the price again.
    /// </summary>
    private static Node Tier() =>
        Row(
                "comp_Return",
                Column(
                        Strong("txt_Name", ""),
                        Small("txt_Cond", "任意地方花费{0}钻石（{1}/{2}）").Muted(),
                        Bar("img_Progress", Surfaces.BlueFill, 8)
                    )
                    .Gap(3)
                    .FillWidth(),
                Row("node_Items", Numbered(AwardSlots, slot => ItemCell($"comp_Item{slot}", 58))).Gap(6).Width(250),
                Group(
                    "node_Btns",
                    PrimaryButton("btn_Get", "领取").Width(104),
                    WaitingButton("btn_NoGet", "未达成").Width(104),
                    ClaimedButton("btn_Got", "已领取").Width(104)
                )
            )
            .Gap(Sizes.Inset)
            .Pad(new Edges(Sizes.Inset, 0))
            .Height(75)
            .Card();
}
