/*
 * Lays out the damage ranking dialog and, as a separate template, one row of it. Build leaves
 * grid_Content empty, so its WhenEmpty text stands until GearPowerRankViewLogic adds rows made
 * from Place. The logic finds nodes by these names, so a rename must be made in both.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Ranking;

public static class GearPowerRankView
{
    [Template("Prefabs/UIView/GearPowerRankView")]
    public static Node Build() =>
        Dialog(
            "伤害统计",
            DialogSize.Tall,
            Scroll("node_Rank", Column("grid_Content").Gap(6).WhenEmpty("还没有怪物造成伤害", "chart"))
                .Pad(new Edges(10, 10, 14, 10))
                .Well(),
            Row(
                Small("各怪物累计造成的伤害，重新开始或重启游戏后清零。").Muted().FillWidth(),
                Button("btn_Camera", Glyph("camera", 22), Body("截图"))
            )
        );

    /// <summary>
    /// Texts start blank and Img_Bg is the damage bar, because updateComp writes them all for each
    /// ranked gear.
    /// </summary>
    [Template("Prefabs/Comp/comp_PowerRank")]
    public static Node Place() =>
        Row(
                Heading("txt_Ranking", "").Brass().Centered().Width(32),
                Icon("img_Icon", size: 46),
                Column(
                        Row(Strong("txt_Name", "").FillWidth(), Strong("txt_Power", "").Brass()),
                        Bar("Img_Bg", Surfaces.RedFill, 12)
                    )
                    .Gap(4)
                    .FillWidth()
            )
            .Gap(10)
            .Pad(new Edges(Sizes.Gap, 0, Sizes.Inset, 0))
            .Height(56)
            .Card();
}
