/*
 * Builds the first tab, with the stage and its health bar in the middle, the fighting gears at the
 * right, side buttons at the left and the main task bar below the stage. It also holds the
 * templates for a gear's card and for a floating tip. Build lays two tab pages over each other,
 * and empty groups in each reserve the columns that the other one fills. PowerViewLogic finds the
 * nodes by name, with the rail's buttons and the task bar under node_Btns. Widths and heights used
 * in more than one place are constants, so that the two layers stay aligned.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Power;

public static class PowerView
{
    private const float ListWidth = 424;
    private const float TaskBarHeight = 52;
    private const float FigureSize = 290;
    private const int TipsPerCard = 3;

    // Two layers, because the main task's bar belongs with the buttons and yet lies beneath the stage.
    [Template("Prefabs/UIView/PowerView")]
    public static Node Build() =>
        Layer(
            TabPage(Group().Width(Sizes.ButtonWidth), Stage(), GearList()),
            TabPage(Buttons(), TaskBar(), Group().Width(ListWidth)).Named("node_Btns")
        );

    /// <summary>
    /// The logic clicks through img_Bg and writes the four lines. The FloatingTips part is required
    /// by showGearTips, which fetches it from the card and shows green tips there.
    /// </summary>
    [Template("Prefabs/Comp/comp_MainGear")]
    public static Node GearCard() =>
        Group(
                Picture("img_Bg", Surfaces.Card).Clickable(),
                Row(
                        Icon("img_Icon", size: 64),
                        Column(
                                Strong("txt_Name", ""),
                                CardLine("txt_Level").Muted(),
                                CardLine("txt_Add").Brass(),
                                CardLine("txt_Skill").Muted()
                            )
                            .Gap(0)
                            .FillWidth()
                    )
                    .Gap(6)
                    .Pad(new Edges(7, 0, 4, 0))
                    .Fill()
            )
            .Height(88)
            .With(new FloatingTips(TipsPerCard) { Small = true });

    [Template("Prefabs/Comp/comp_Add")]
    public static Node Tip() => Group(Heading("txt_Add", "").Outlined()).Floating();

    /// <summary>
    /// Starts blank because the logic writes the whole line, label included. The fixed height keeps
    /// three such lines at 54 together.
    /// </summary>
    private static Node CardLine(string name) => Small(name, "").Height(18);

    /// <summary>
    /// The New Year button has no label here: showNewYear writes the activity's name into it, or
    /// hides the button when there is no such activity.
    /// </summary>
    private static Node Buttons() =>
        Rail(
            "",
            RailButton("btn_SignIn", "calendar", "签到"),
            RailButton("btn_GetDiamond", "diamond", "免费钻石"),
            RailButton("btn_EquipBag", "backpack", "装备"),
            RailButton("btn_Achieve", "trophy", "成就"),
            RailButton("btn_StagePass", "laurels", "通关奖励"),
            RailButton("btn_PowerRank", "chart", "伤害统计"),
            RailButton("btn_Rank", "podium", "排行榜"),
            RailButton("btn_Stage", "map", "关卡"),
            RailButton("btn_DailyTask", "checklist", "每日任务"),
            RailButton("btn_NewYear", "firework", ""),
            RailButton("btn_Set", "cog", "设置")
        );

    /// <summary>
    /// The health bar carries its text as an overlay, and the figure is three nodes drawn back to
    /// front: ground shadow, tinted silhouette, clickable picture. The logic gives the silhouette
    /// and the picture the same sprite, and the small offset of 9 makes the first look like a
    /// shadow of the second.
    /// </summary>
    private static Node Stage() =>
        Column(
                "node_Stage",
                Row(Title("txt_StageId", "第{0}关").Brass().Outlined(), Title("txt_Stage", "").Outlined())
                    .Justify(Align.Center),
                Bar("img_Hp", Surfaces.RedFill, 26)
                    .With(Strong("txt_Target", "剩余生命: {0}").Outlined())
                    .Margin(new Edges(34, 0)),
                Layer(
                    Picture("", new GroundShadow()).Size(FigureSize * 0.85f, 46).At(0, -FigureSize / 2 + 18),
                    Icon("img_Shadow", size: FigureSize).Tinted(Palette.Outline.Faded(0.45f)).At(9, -9),
                    Icon("img_BigGear", size: FigureSize)
                        .With(new FloatingTips(FloatingTips.StageLimit) { KeepsBackdrop = true })
                        .Clickable()
                )
            )
            .Pad(new Edges(Sizes.Inset, 14, Sizes.Inset, 0))
            .Margin(new Edges(0, 0, 0, TaskBarHeight + Sizes.Gap))
            .Fill()
            .On(new Spotlight(Palette.TealHue));

    /// <summary>
    /// Anchored to the bottom with the same height constant that Stage leaves free as its margin.
    /// </summary>
    private static Node TaskBar() =>
        Row(
                Glyph("scroll", 28),
                Body("主线进度").Muted(),
                Strong("txt_MainTaskProg", "{0} / {1}").Brass(),
                Spacer(),
                PrimaryButton("btn_MainTask", "主线任务")
            )
            .Pad(new Edges(14, 0, 6, 0))
            .FillWidth()
            .Height(TaskBarHeight)
            .AnchorBottom()
            .Panel();

    /// <summary>
    /// Has the width that the second layer reserves with an empty group. The grid shows its notice
    /// until the logic adds a card.
    /// </summary>
    private static Node GearList() =>
        Column(
                "node_Power",
                Row(Heading("出战怪物"), Spacer(), Strong("txt_PowerSpeed", "总伤害: {0}/秒").Brass())
                    .Pad(new Edges(4, 0, 18, 0)),
                Scroll("node_Scroll", Grid("grid_Content", 2).Gap(6).WhenEmpty("还没有出战的怪物", "cog"))
                    .Pad(new Edges(0, 0, 14, 10))
            )
            .Pad(new Edges(11, 14, 1, 1))
            .Width(ListWidth)
            .Panel();
}
