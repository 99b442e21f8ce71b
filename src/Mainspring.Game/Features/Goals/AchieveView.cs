/*
 * Builds the achievements dialog, with an empty two-column grid in a scroll area, and the card for
 * one achievement. Both are only layouts: names, icons, progress and button states start blank or
 * unset and are filled through the node names.
 */
using static Mainspring.Game.Features.RewardKit;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Goals;

public static class AchieveView
{
    /// <summary>The most levels that an achievement may have.</summary>
    public const int Stars = 5;

    [Template("Prefabs/UIView/AchieveView")]
    public static Node Build() => Dialog("成就", DialogSize.Huge, Scroll("node_Scroll", Grid("grid_Content", 2)));

    /// <summary>
    /// Stars fixes how many star icons a card has, so a sixth level would have none. All three
    /// buttons are built, and whoever fills the card must choose which to show; their equal size
    /// keeps the column steady.
    /// </summary>
    [Template("Prefabs/Comp/comp_Achieve")]
    public static Node Achievement() =>
        Row(
                Group(Picture("img_Color"), Icon("img_Icon", size: 48)).Size(68, 68),
                Column(
                        Row(Strong("txt_Name", ""), Row("node_Stars", Numbered(Stars, _ => Icon(null, 18))).Gap(1)),
                        Small("txt_Cond", "{0}（当前: {1})").Muted(),
                        Bar("img_Progress", Surfaces.BrassFill, 10)
                    )
                    .Gap(6)
                    .FillWidth(),
                Column(
                        "node_Btns",
                        Row(Icon("img_Get", Sprites.Diamond, 22), Strong("txt_Count", "")).Gap(4).Justify(Align.Center),
                        PrimaryButton("btn_Get", "领取").Size(96, 36),
                        WaitingButton("btn_NoGet", "未达成").Size(96, 36),
                        ClaimedButton("btn_AllGet", "已领完").Size(96, 36)
                    )
                    .Gap(4)
            )
            .Gap(Sizes.Gutter)
            .Pad(new Edges(Sizes.Gutter, 10))
            .Card();
}
