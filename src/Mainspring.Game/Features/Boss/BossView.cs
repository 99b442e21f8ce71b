/*
 * Lays out the daily boss screen: the boss in the middle, the bonus card and the box card in the
 * lower corners, the attack controls between them and the navigation buttons on top. BossViewLogic
 * finds the nodes by path, and looks up the cards and attack controls through node_Add, so moving
 * a control out of that layer breaks its lookup. node_Hits starts empty and receives a copy of the
 * hidden comp_Hit for each blow.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Boss;

public static class BossView
{
    /// <summary>
    /// Shared by both side cards, so they stay equally wide.
    /// </summary>
    private const float CardWidth = 232;

    [Template("Prefabs/UIView/BossView")]
    public static Node Build() =>
        Overlay(
            Layer(
                    Icon("img_Boss", Sprites.Other("boss"), 330).At(0, -4),
                    Layer(
                        "node_Add",
                        Bonus().Anchor(Align.Start, Align.End),
                        Fight(),
                        Box().Anchor(Align.End, Align.End)
                    ),
                    Column(
                            Banner("熔炉暴君"),
                            Group(Small("每天与所有玩家比拼伤害")).Pad(new Edges(Sizes.Inset, 3)).On(Surfaces.Toast)
                        )
                        .Gap(0)
                        .Items(Align.Center)
                        .AnchorTop(),
                    Buttons(),
                    Group("node_Hits"),
                    Hit()
                )
                .Pad(20)
                .Size(DialogSize.Huge.Width, DialogSize.Huge.Height)
                .On(new Furnace())
        );

    /// <summary>
    /// The logic uses full paths such as node_Btns/node_Left/btn_CurRank, so the nesting matters as
    /// much as the names.
    /// </summary>
    private static Node Buttons() =>
        Row(
                "node_Btns",
                Row(
                    "node_Left",
                    RailButton("btn_CurRank", "podium", "今日排行"),
                    RailButton("btn_LastRank", "laurels", "昨日排行")
                ),
                Spacer(),
                Row("node_Right", MarkButton("btn_Close", MarkKind.Cross, Sizes.ButtonHeight))
            )
            .FillWidth()
            .AnchorTop();

    private static Node Fight() =>
        Column(
                Group(Heading("txt_Damage", "").Brass()).Size(300, 38).On(Surfaces.Toast),
                PrimaryButton("btn_Atk", Title("攻击").OnBrass()).Size(220, 52),
                Strong("txt_AtkTimes", "").Outlined()
            )
            .Items(Align.Center)
            .Gap(6)
            .AnchorBottom();

    /// <summary>
    /// The note under the bonus gives the percentage added per purchase, while the logic fills
    /// txt_Add with the resulting multiple: three purchases at 100% show 3.
    /// </summary>
    private static Node Bonus() =>
        SideCard(
            "伤害加成",
            "boss_bonus",
            Column(
                    Heading("txt_Add", "").Colored(ColorType.Green).Centered(),
                    Small($"每次提升，伤害+{BossAddValue}%").Muted().Centered()
                )
                .Gap(4),
            Progress("AddTimes", Surfaces.RedFill),
            Row(Row(Icon(Sprites.Diamond, 24), Strong("txt_Cost", "")).Gap(4), Button("btn_Add", "提升").FillWidth())
                .Gap(Sizes.Gutter)
        );

    /// <summary>
    /// The cells are drawn from BossAwardRes, the same value that DailyBoss.ClaimBox grants, so
    /// picture and payout agree. The button starts without a label because the logic chooses one by
    /// whether the box is claimed.
    /// </summary>
    private static Node Box() =>
        SideCard(
            "每日宝箱",
            "boss_box",
            RewardKit.Cells(BossAwardRes, 58),
            Progress("AwardTimes", Surfaces.GreenFill),
            PrimaryButton("btn_AwardBox", "")
        );

    /// <summary>
    /// The fixed height of the detail group keeps the bars and buttons of both cards level, though
    /// one holds text and the other reward cells.
    /// </summary>
    private static Node SideCard(string title, string picture, Node detail, Node progress, Node button) =>
        Column(
                Heading(title).Brass().Centered(),
                Icon(Sprites.Other(picture), 92),
                Group(detail).Height(60),
                progress,
                button.FillWidth()
            )
            .Gap(Sizes.Gutter)
            .Pad(Sizes.Inset)
            .Width(CardWidth)
            .On(Surfaces.Popup with { Fill = Palette.Bar.Faded(0.94f) });

    /// <summary>
    /// One name yields two nodes: AddTimes gives the bar img_AddTimes and its text txt_AddTimes,
    /// which the logic sets separately.
    /// </summary>
    private static Node Progress(string name, Surface fill) =>
        Bar("img_" + name, fill, 24).With(Small("txt_" + name, "").Bold().Outlined().Centered());

    /// <summary>
    /// Stays hidden as a template; the slash and the number are separate nodes because they are
    /// animated differently.
    /// </summary>
    private static Node Hit() =>
        Group("comp_Hit", Icon("img_Slash", new ClawMarks(), 280), Banner("txt_Hit", "")).Hidden();
}
