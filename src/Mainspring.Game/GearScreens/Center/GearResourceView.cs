/*
 * Builds the node trees for the resource centre dialog and for one building row inside it. Build
 * puts the centre, worker and countdown panels in a fixed column beside a scrolling two-column
 * grid, which starts empty. GearResourceViewLogic creates a Building row in that grid for every
 * configured building and fills the texts by node name, so a renamed node must be renamed there
 * too. Texts that hold placeholders such as {0} are filled through Format, while those that start
 * blank are replaced whole through SetText.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Center;

public static class GearResourceView
{
    [Template("Prefabs/UIView/GearResourceView")]
    public static Node Build() =>
        Dialog(
            "资源中心",
            DialogSize.Huge,
            Row(
                    Column("node_Resource", Center(), Workers(), Countdown()).Width(272).FillHeight(),
                    Scroll("node_Scroll", Grid("grid_Content", 2)).Pad(0)
                )
                .Gap(Sizes.Gutter)
                .Fill()
        );

    /// <summary>
    /// Stacks the lock panel over the workshop card. The logic switches node_Lock by the building's
    /// condition, so the card beneath is filled in either state.
    /// </summary>
    [Template("Prefabs/Comp/comp_GearResource")]
    public static Node Building() => Group(Workshop(), Lock()).Height(156);

    private static Node Workshop() =>
        Column(
                Row(
                        Group(Icon("img_Icon", size: 38)).Size(48, 48).Well(),
                        Column(Heading("txt_Name", ""), Small("txt_Count", "当前存量: {0}").Brass()).Gap(0).FillWidth()
                    )
                    .Gap(10),
                Grid(
                        "",
                        2,
                        Small("txt_Output", "分配产出: {0}").Muted(),
                        Small("txt_OutputHour", "实时产出: {0}").Bold(),
                        Small("txt_Cost", "分配消耗: {0}").Muted(),
                        Small("txt_CostHour", "实时消耗: {0}").Bold()
                    )
                    .Gap(2),
                Row(
                        Body("txt_Person", "已分配工人: {0}").FillWidth(),
                        MarkButton("btn_Reduce", MarkKind.Minus, 34),
                        NumberField("input_Person", 5).Size(76, 34),
                        MarkButton("btn_Add", MarkKind.Plus, 34)
                    )
                    .Gap(6)
            )
            .Gap(5)
            .Justify(Align.Center)
            .Pad(new Edges(Sizes.Gutter, 0))
            .Fill()
            .Card();

    /// <summary>
    /// Its txt_Name is separate from the one in Workshop and is reached as node_Lock/txt_Name.
    /// Blocking keeps the pointer from the worker buttons underneath while the panel is active.
    /// </summary>
    private static Node Lock() =>
        Column(
                "node_Lock",
                Glyph("lock", 40),
                Heading("txt_Name", "").Centered(),
                Body("txt_Cond", "").Muted().Centered()
            )
            .Gap(6)
            .Justify(Align.Center)
            .Fill()
            .On(Surfaces.EmptySlot with { Fill = Palette.Well })
            .Blocking();

    private static Node Center() =>
        Column(
                "node_Center",
                Layer(Icon(Sprites.Other("center_factory"), 136)),
                Heading("txt_Level", "资源中心等级: {0}").Centered().Outlined(),
                Offer("升级消耗", "txt_UpgradeCost", PrimaryButton("btn_Upgrade", "升级"))
            )
            .Gap(Sizes.Gutter)
            .Pad(Sizes.Gutter)
            .Fill()
            .On(new Spotlight(Palette.BrassHue));

    /// <summary>
    /// The three places in txt_Person take idle, hired and maximum workers, in the order the small
    /// caption gives. Despite its name, btn_Fire hires: its label says so and the logic calls
    /// HireWorker.
    /// </summary>
    private static Node Workers() =>
        Column(
                "node_Person",
                Row(
                    Glyph("worker", 34),
                    Column(Strong("txt_Person", "闲置工人: {0}/{1}/{2}"), Small("闲置 / 已雇佣 / 上限").Muted())
                        .Gap(0)
                        .FillWidth()
                ),
                Offer("雇佣消耗", "txt_FireCost", Button("btn_Fire", "雇佣"))
            )
            .Gap(Sizes.Gutter)
            .Pad(Sizes.Gutter)
            .Card();

    /// <summary>
    /// Puts a caption over a price that the logic fills in under costName, with a button of fixed
    /// width beside it, so that both offers line up.
    /// </summary>
    private static Node Offer(string caption, string costName, Node button) =>
        Row(Column(Small(caption).Muted(), Strong(costName, "")).Gap(0).FillWidth(), button.Width(104));

    private static Node Countdown() =>
        Column(
                "node_Timeout",
                Row(
                    Glyph("clock", 22),
                    Body("距下次产出").Muted(),
                    Strong("txt_Timeout", "{0}/{1}秒").Right().FillWidth()
                ),
                Bar("prog_Time", Surfaces.GreenFill, 14)
            )
            .Pad(Sizes.Gutter)
            .Card();
}
