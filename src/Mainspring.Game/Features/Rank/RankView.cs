/*
 * Lays out the leaderboard dialog: a podium for the first three places beside a board with tabs, a
 * list and the player's own line. The list and that line come from RankKit, while RankViewLogic
 * finds the nodes by name and fills them.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Rank;

public static class RankView
{
    [Template("Prefabs/UIView/RankView")]
    public static Node Build() =>
        Dialog("排行榜", DialogSize.Huge, Row(Podium(), Board()).Gap(Sizes.Gutter).Items(Align.Stretch).Fill());

    /// <summary>
    /// The steps stand in the order 2, 1, 3 and align at their lower ends, so heights 130, 180 and
    /// 96 rise from one floor with the winner in the middle.
    /// </summary>
    private static Node Podium() =>
        Column(
                "node_Podium",
                Banner("名人堂"),
                Body("txt_Rule", "").Muted().Centered().Height(24),
                Spacer(),
                Row(Step(2, 130), Step(1, 180), Step(3, 96)).Items(Align.End).Gap(2)
            )
            .Gap(2)
            .Pad(new Edges(14, 22, 14, 1))
            .Width(400)
            .On(new Spotlight(Palette.BrassHue) { Rays = true });

    /// <summary>
    /// The place goes into the node's name, comp_Step1 to comp_Step3, by which the page finds it.
    /// The placeholder name matches the one the page writes for a vacant place.
    /// </summary>
    private static Node Step(int place, float height) =>
        Column(
                $"comp_Step{place}",
                place == 1 ? Icon(Sprites.Other("rank_crown"), 64) : Group(),
                Group(Picture("", new Medal(place)), Title($"{place}")).Size(76, 76),
                Small("txt_Name", "虚位以待").Bold().Literal().Centered().FillWidth().Height(28),
                Group(Heading("txt_Scroe", "").Outlined().Centered().FillWidth().AnchorTop())
                    .Pad(new Edges(10, 30, 10, 0))
                    .FillWidth()
                    .Height(height)
                    .On(new PodiumStep(place))
            )
            .Items(Align.Center)
            .Gap(0)
            .FillWidth();

    /// <summary>
    /// The page wires btn_Tab1 onwards by counting its Boards, so tabs and Boards must agree in
    /// number and order.
    /// </summary>
    private static Node Board() =>
        Column(
                Row(
                    Row("node_Tab", Tab("btn_Tab1", "关卡榜"), Tab("btn_Tab2", "神器榜"), Tab("btn_Tab3", "秒伤榜")),
                    Spacer(),
                    RailButton("btn_Help", "help", "说明").Width(88)
                ),
                RankKit.List("榜单上还没有人"),
                RankKit.OwnLine(RailButton("btn_Camera", "camera", "截图"))
            )
            .Fill();
}
