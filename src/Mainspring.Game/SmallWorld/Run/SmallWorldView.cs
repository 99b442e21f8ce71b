/*
 * Lays out the run page: a top bar over a row with the buttons, the stage and the team. It sets
 * nodes, sizes and first texts but no behaviour; SmallWorldViewLogic finds the nodes by their
 * names and ties clicks to them. The names therefore form paths such as
 * "node_Btns/node_Right/btn_Close", and renaming a node or moving it to another named parent
 * breaks the lookup. Containers without a name do not count in a path. Texts with {0} are patterns
 * that wait for a value.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Run;

public static class SmallWorldView
{
    private const float TeamWidth = 330;
    /// <summary>
    /// Smaller than the dial by 160, so that the watch stays visible around the gear's figure.
    /// </summary>
    private const float FigureSize = 270;
    private const float DialSize = 430;

    [Template("Prefabs/UIView/SmallWorldView")]
    public static Node Build() =>
        Column(
                TopBar(),
                Row(Buttons(), Stage(), Team()).Gap(Sizes.Gutter).Items(Align.Stretch).Pad(Sizes.Gutter).Fill()
            )
            .Gap(0)
            .Fill()
            .On(new SolidSprite(Palette.Window))
            .Blocking();

    private static Node TopBar() =>
        Row(
                "node_Resource",
                Glyph("watch", 28),
                Heading("小世界").Brass(),
                Spacer(),
                TopView.Purse("node_Gold", Sprites.SmallGold, "txt_Gold"),
                TopView.Purse("node_Diamond", Sprites.Diamond, "txt_Diamond")
            )
            .Pad(new Edges(Sizes.Gutter, 0))
            .Height(Sizes.TopBar)
            .On(new BarSprite(LineOnTop: false));

    /// <summary>
    /// The names of both inner rails are part of the click paths, so a button that changes rails
    /// needs a new path too. Leaving keeps the run's progress, while restarting ends the run.
    /// </summary>
    private static Node Buttons() =>
        Rail(
            "node_Btns",
            Rail(
                "node_Left",
                RailButton("btn_BuffList", "buffs", "已有增益"),
                RailButton("btn_AwardList", "laurels", "通关奖励"),
                RailButton("btn_AwardDaily", "calendar", "每日奖励"),
                RailButton("btn_FuncExplain", "help", "玩法说明")
            ),
            Spacer(),
            Rail(
                "node_Right",
                RailButton("btn_Max", "summit", "一键最高"),
                RailButton("btn_Restart", "rewind", "重新开始"),
                RailButton("btn_Close", "leave", "暂时离开")
            )
        );

    /// <summary>
    /// The cells on both sides of the title fill the width alike, which keeps it in the middle
    /// whatever their texts, and the fixed width of the time keeps the clock from shifting as
    /// digits change. In the layer, the order of the children is the order of drawing: dial,
    /// shadow, figure, award box. The shadow is a tinted icon of the figure's size, moved by 9 and
    /// -9; neither icon names a sprite here, so both need the same one set for the shadow to fit.
    /// </summary>
    private static Node Stage() =>
        Column(
                "node_Stage",
                Row(
                    Strong("txt_MaxStage", "最高: 第{0}关").Muted().FillWidth(),
                    Title("txt_Stage", "当前: 第{0}关").Outlined(),
                    Row(Glyph("clock"), Heading("txt_Time", "").Brass().Width(56)).Gap(6).Justify(Align.End).FillWidth()
                ),
                Bar("img_Hp", Surfaces.RedFill, 26)
                    .With(Row(Strong("剩余生命:").Outlined(), Strong("txt_Progress", "").Outlined())),
                Layer(
                    Icon(new PocketWatch(), DialSize),
                    Icon("img_Shadow", size: FigureSize).Tinted(Palette.Outline.Faded(0.45f)).At(9, -9),
                    Icon("img_BigGear", size: FigureSize)
                        .With(new FloatingTips(FloatingTips.StageLimit) { KeepsBackdrop = true })
                        .Clickable(),
                    Button("btn_AwardBox", Glyph("gift", 34)).Size(56, 56).Anchor(Align.End, Align.End)
                )
            )
            .Pad(new Edges(Sizes.Inset, 14))
            .Fill()
            .On(new Spotlight(SmallWorldArt.Hue));

    /// <summary>
    /// The number of cards follows TeamSize, as does the loop that binds their clicks, so the two
    /// stay in step when it changes.
    /// </summary>
    private static Node Team() =>
        Column(
                "node_Gear",
                [
                    Row(Heading("出战怪物"), Spacer(), Small("点击怪物进行升级").Muted()).Pad(new Edges(4, 2)),
                    .. Numbered(SmallWorldManager.TeamSize, GearCard),
                ]
            )
            .Pad(Sizes.Gutter)
            .Width(TeamWidth)
            .Panel();

    /// <summary>
    /// The place is the position in the team, not a gear's id. The inner names repeat on each card,
    /// so a lookup has to start from the card. The icon is clickable in its own right and needs a
    /// binding besides the card's.
    /// </summary>
    private static Node GearCard(int place) =>
        Row(
                $"comp_Gear{place}",
                Column(Icon("Img_Icon", size: 96).Clickable(), Strong("txt_Level", "{0}级").Brass().Centered()).Gap(2),
                Column(
                        Heading("txt_Name", ""),
                        Small("txt_Power", "攻击力: {0}").Brass(),
                        Small("txt_Speed", "攻击间隔: {0}秒").Muted(),
                        Small("txt_Skill", "已激活技能: {0}/{1}").Muted()
                    )
                    .Gap(4)
                    .FillWidth(),
                Mark(MarkKind.Right, Palette.Muted)
            )
            .Gap(Sizes.Gutter)
            .Pad(new Edges(Sizes.Gutter, 0))
            .Fill()
            .Card()
            .Clickable();
}
