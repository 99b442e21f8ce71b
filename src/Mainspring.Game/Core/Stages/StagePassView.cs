/*
 * Builds the page for a completed pass: the record of this pass on the left, what the next one
 * changes on the right. It has no close control, which leaves btn_Restart as the way on.
 * StagePassViewLogic fills the texts by node path.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Core.Stages;

public static class StagePassView
{
    [Template("Prefabs/UIView/StagePassView")]
    public static Node Build() =>
        Showcase(
            800,
            Spotlight.Victory,
            closable: false,
            Group(Glyph("wreath", 230), Glyph("trophy", 112).At(0, 10), Ribbon("", "全部通关").At(0, -88)).Height(244),
            Heading("世界钟又走了起来。再上一圈发条吧！").Centered().Outlined(),
            Row(Record().Width(320), NextPass().FillWidth()).Gap(Sizes.Gutter).Items(Align.Stretch),
            Actions(Button("btn_Rank", "排行榜"), PrimaryButton("btn_Restart", "开启下一周目").Width(200))
        );

    private static Node Record() =>
        Notes(
            "",
            "本周目战绩",
            Column("node_Pass", Body("txt_Time", ""), Body("txt_Count", "")).Gap(4),
            Column("node_Rank", Body("txt_CountRank", "").Literal())
        );

    /// <summary>
    /// The first text takes the target bonus of the next pass; the second takes the water drops per
    /// stage, now and then.
    /// </summary>
    private static Node NextPass() =>
        Notes(
            "node_Tips",
            "下一周目",
            Body("txt_Tips", "守关者的生命加成提高到{0}倍"),
            Body("txt_Get", "每关的水滴从{0}提高到{1}"),
            Small("怪物与金币从头再来，科技点按进度收回，资源中心的产物减半；神器、装备、神兵和钻石保留。")
                .Muted()
                .Wrapped()
        );

    /// <summary>
    /// The caption goes above the lines. The name may be empty, as for the record, whose paths
    /// start at the inner node_Pass and node_Rank.
    /// </summary>
    private static Node Notes(string name, string caption, params ReadOnlySpan<Node> lines) =>
        Column(name, [Strong(caption).Brass(), .. lines]).Gap(4).Pad(new Edges(Sizes.Inset, Sizes.Gutter)).Well();
}
