/*
 * Lays out the one-time and the daily award dialogs, which share one page and differ in title,
 * summary and the daily claim-all button. StageAwardPage finds the nodes by the names given here,
 * so a renamed node must be renamed there too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Awards;

public static class SmallWorldAwardView
{
    [Template("Prefabs/UIView/SmallWorldAwardView")]
    public static Node OneTime() =>
        Page("通关奖励", Summary("laurels", "历史最高: 第{0}关", "到达关卡即可领取，每份奖励只能领一次。"));

    [Template("Prefabs/UIView/SmallWorldAwardDailyView")]
    public static Node Daily() =>
        Page(
            "每日奖励",
            Summary("calendar", "今日最高: 第{0}关", "按当天到达的关卡领取，每天重置。")
                .With(PrimaryButton("btn_Onekey", "一键领取"))
        );

    /// <summary>
    /// The hidden comp_Award is the pattern that StageAwardPage copies into this grid, once per
    /// stage.
    /// </summary>
    private static Node Page(string title, Node summary) =>
        Dialog(title, DialogSize.Huge, summary, Scroll("node_Scroll", Grid("grid_Content", 3, Award().Hidden())));

    /// <summary>
    /// The page puts its Reached value into {0}: with 12, the daily heading ends in 第12关.
    /// </summary>
    private static Node Summary(string glyph, string reached, string note) =>
        Row(Glyph(glyph, 44), Column(Heading("txt_Reached", reached).Brass(), Small(note).Muted()).Gap(2).FillWidth())
            .Gap(Sizes.Inset)
            .Pad(new Edges(20, Sizes.Gutter))
            .Well();

    /// <summary>
    /// All three buttons are built into each row; updateComp leaves just one of them active.
    /// </summary>
    private static Node Award() =>
        Row(
                "comp_Award",
                Icon("img_Icon", size: 60),
                Strong("txt_Name", "通关第{0}关").FillWidth(),
                Group(
                    "node_Btns",
                    Button("btn_Got", Mark(MarkKind.Tick, Palette.Of(ColorType.Green)), Body("已领取").Muted())
                        .On(Surfaces.Well),
                    PrimaryButton("btn_Get", "领取"),
                    Button("btn_Cant", SteelGlyph("lock", 18), Body("未完成").Muted())
                )
            )
            .Gap(10)
            .Pad(new Edges(Sizes.Gutter, 0))
            .Height(80)
            .Card();
}
