using Mainspring.Game.Core.Gears;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>The parts of the dialogs that show one gear: its figures at the left, its skills at the right.</summary>
/// <remarks>
/// All of a gear's buttons are children of "node_Op", though they sit on different cards. So "node_Op" is a second
/// column, laid over the first, whose lines have the same heights.
/// </remarks>
public static class GearPanels
{
    public const float CostBarHeight = 42;

    private const float InfoWidth = 470;
    private const float CardHeight = 72;
    private const float StepWidth = 80;
    private const float BatchWidth = 64;
    private const float ArrowRoom = 56;

    /// <summary>A whole page: the parts given, one below the other, beside the list of skills.</summary>
    public static Node GearDialog(string title, params ReadOnlySpan<Node> left) =>
        Dialog(
            title,
            DialogSize.Large,
            Row(Column(left).Width(InfoWidth), SkillList()).Gap(Sizes.Gutter).Items(Align.Stretch).Fill()
        );

    /// <summary>"node_Info" for a gear whose power and speed can be raised, singly and in batches.</summary>
    /// <param name="overPortrait">What lies over the portrait, such as <see cref="Arrows"/>.</param>
    public static Node UpgradeInfo(params ReadOnlySpan<Node> overPortrait) =>
        OwnedInfo(
            portraitSize: 136,
            Layer(overPortrait),
            [StepButton("btn_Upgrade", "升级"), BatchButton("btn_UpgradeMax")],
            [StepButton("btn_AddSpeed", "提速"), BatchButton("btn_AddSpeedMax")]
        );

    /// <summary>"node_Info" for a gear of which only the power can be raised, one level at a time.</summary>
    public static Node PowerOnlyInfo() =>
        OwnedInfo(portraitSize: 168, Layer(), [PrimaryButton("btn_Upgrade", "升级")], []);

    /// <summary>The buttons that lead to the gears before and after this one.</summary>
    public static Node Arrows() =>
        Row(Arrow("btn_Last", MarkKind.Left), Spacer(), Arrow("btn_Next", MarkKind.Right)).Pad(new Edges(10, 0)).Fill();

    /// <summary>The gear in its spotlight, with its name and one more line. See <see cref="GearInfo.ShowPortrait"/>.</summary>
    public static Node Portrait(float size, Node line) =>
        Layer(
            Picture("img_Light"),
            Row(Icon("img_Icon", size: size), Column(Title("txt_Name", "").Outlined(), line).Gap(2))
                .Gap(Sizes.Inset)
                .Justify(Align.Center)
                .Pad(new Edges(ArrowRoom, 0))
                .Fill()
        );

    /// <summary>A price on one line. <see cref="CostRows"/> fills the grid of the name given.</summary>
    public static Node CostBar(string caption, string gridName, params ReadOnlySpan<Node> afterCosts) =>
        Row(
                Body(caption).Muted(),
                Row(gridName, [CostRow(), .. afterCosts]).Gap(Sizes.Gutter).Justify(Align.End).FillWidth()
            )
            .Pad(new Edges(14, 0))
            .Height(CostBarHeight)
            .Well();

    [Template("Prefabs/Comp/comp_UpgradeSkill")]
    public static Node SkillRow() =>
        Row(
                Group(Glyph("skill", 26).Named("img_Active"), SteelGlyph("lock", 22).Named("img_Locked"))
                    .Size(40, 40)
                    .AnchorTop()
                    .Well(),
                Column(
                        Row(
                            Strong("txt_Name", "").FillWidth(),
                            Small("txt_Follow", "").Brass().Hidden(),
                            Button("btn_Follow", Small("附属")).Size(56, 30).Hidden()
                        ),
                        Small("txt_Desc", "").Muted().Wrapped()
                    )
                    .Gap(2)
                    .FillWidth()
            )
            .Gap(10)
            .Pad(new Edges(10, 10))
            .Card();

    private static Node OwnedInfo(float portraitSize, Node overPortrait, Node[] powerButtons, Node[] speedButtons) =>
        Layer(
            "node_Info",
            Column(
                    Portrait(portraitSize, Strong("txt_Level", "等级: {0}").Brass()),
                    StatCard("battle", "Power", "攻击力: {0}", "攻击: +{0}", raisable: powerButtons.Length > 0),
                    StatCard("clock", "Speed", "攻击间隔: {0}秒", "间隔: -{0}秒", raisable: speedButtons.Length > 0),
                    CostBar("消耗", "grid_Upgrade", Small("txt_Or", "/ 级").Muted())
                )
                .Fill(),
            Column(
                    "node_Op",
                    overPortrait,
                    CardButtons(powerButtons),
                    CardButtons(speedButtons),
                    Group().Height(CostBarHeight)
                )
                .Fill()
        );

    private static Node StatCard(string glyph, string stat, string valueFormat, string gainFormat, bool raisable)
    {
        var gain = Small($"txt_{stat}Add", gainFormat).Colored(ColorType.Green);
        return Row(
                Glyph(glyph, 32),
                Column(
                        Strong($"txt_{stat}", valueFormat),
                        Row(Small($"txt_{stat}Level", "等级: {0}").Muted(), raisable ? gain : gain.Hidden())
                            .Gap(Sizes.Gutter)
                    )
                    .Gap(2)
                    .FillWidth()
            )
            .Gap(Sizes.Gutter)
            .Pad(new Edges(14, 0, StepWidth + BatchWidth + Sizes.Gap + Sizes.Inset, 0))
            .Height(CardHeight)
            .Card();
    }

    private static Node CardButtons(Node[] buttons) =>
        Row(buttons).Justify(Align.End).Pad(new Edges(Sizes.Gutter, 0)).Height(CardHeight);

    private static Node StepButton(string name, string text) => PrimaryButton(name, text).Width(StepWidth);

    private static Node BatchButton(string name) => Button(name, $"×{GearManager.BatchSize}").Width(BatchWidth);

    private static Node Arrow(string name, MarkKind kind) => MarkButton(name, kind).Height(56);

    private static Node CostRow() => Row("node_Cost", Icon("img_Cost"), Strong("txt_Cost", "")).Gap(4).Hidden();

    private static Node SkillList() =>
        Column(
                Row(Caption("技能"), Spacer(), Small("达到等级后自动激活").Muted()).Pad(new Edges(4, 0, 16, 0)),
                Scroll("node_Scroll", Column("grid_Content").WhenEmpty("这只怪物没有技能", "skill"))
            )
            .Pad(new Edges(Sizes.Gutter, Sizes.Gutter, 0, Sizes.Gutter))
            .Fill()
            .Well();
}
