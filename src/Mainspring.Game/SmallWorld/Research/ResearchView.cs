/*
 * Lays out the research tab: a point summary over four trees on the left, and buttons over a
 * detail pane on the right. Each tree takes its node positions from ResearchTreeLayout, then draws
 * a link to every node that has a parent, and an icon with two labels for every node. Node names
 * carry the tree's type or the node's index.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Research;

public static class ResearchView
{
    private const float NodeSize = 52;

    /// <summary>Leaves room for the caption that hangs below every node.</summary>
    private const float Lift = 18;

    /// <summary>
    /// The area that each tree is spread over. Links and nodes must be placed with the same board,
    /// or the pipes miss the icons.
    /// </summary>
    private static readonly Vector2 Board = new(201, 408);

    /// <summary>
    /// Ordered by tree type, which starts at 1, so the third entry belongs to
    /// ResearchManager.SkillTree. There must be an entry for each of the TreeCount trees, or
    /// building the view throws.
    /// </summary>
    private static readonly (string Name, float Hue)[] Trees =
    [
        ("资源中心", 150),
        ("怪物", 25),
        ("技能", 200),
        ("神器", 285),
    ];

    public static float HueOf(int type) => Trees[type - 1].Hue;

    /// <summary>
    /// Type 2 with index 3 loads UI/Icon/Research/research_23.
    /// </summary>
    public static Sprite IconOf(int type, int index) =>
        SpriteLibrary.Instance.Get(ResearchManager.IconPath(type, index));

    /// <summary>
    /// The detail pane holds the hint and the details in one layer. The details start hidden, so
    /// the hint is what shows at first.
    /// </summary>
    [Template("Prefabs/UIView/ResearchView")]
    public static Node Build() =>
        TabPage(
            Column(
                    "node_Research",
                    Row(
                            Icon("btn_Help", Sprites.Of(IconType.Item, ItemId.ResearchPoint), 30),
                            Heading("txt_PointCount", "").Brass(),
                            Spacer(),
                            Body("txt_ResearchCount", "").Muted()
                        )
                        .Pad(new Edges(Sizes.Gutter, 0))
                        .Height(Sizes.ButtonHeight)
                        .Panel(),
                    Row("node_Point", Numbered(ResearchManager.TreeCount, Tree)).Items(Align.Stretch).Fill()
                )
                .Fill(),
            Column(
                    Row(
                        "node_Btns",
                        Button("btn_Page", "科技页").FillWidth(),
                        Button("btn_Reset", "重置").FillWidth(),
                        Button("btn_FuncExplain", "说明").FillWidth()
                    ),
                    Layer(
                            "node_Detail",
                            Column(
                                    "txt_NoSelect",
                                    Icon(Sprites.Of(IconType.Item, ItemId.ResearchPoint), 72),
                                    Paragraph("点击左侧的科技\n查看效果并加点").Muted().Centered()
                                )
                                .Items(Align.Center)
                                .Gap(Sizes.Inset),
                            Details().Hidden()
                        )
                        .Pad(Sizes.Gutter)
                        .Panel()
                )
                .Width(240)
        );

    /// <summary>
    /// The level buttons, btn_Cant and btn_Max are all built here, with none hidden on its own.
    /// </summary>
    private static Node Details() =>
        Column(
                "node_Info",
                Group(Picture("img_Light"), Icon("img_Icon", size: 80)).Height(124),
                Heading("txt_Name", "").Centered(),
                Layer(Body("txt_Desc", "").Wrapped().Top().Fill()).Pad(Sizes.Gutter).Well(),
                Small("txt_Cost", "").Muted().Centered(),
                Grid(
                    "",
                    2,
                    Button("btn_Reduce", "减一级").FillWidth(),
                    PrimaryButton("btn_Add", "加一级").FillWidth(),
                    Button("btn_MinAdd", "全部收回").FillWidth(),
                    Button("btn_MaxAdd", "尽量加满").FillWidth()
                ),
                Button("btn_Cant", Glyph("lock", 20), Body("前置科技未达成")).FillWidth(),
                Button("btn_Max", "已满级").FillWidth()
            )
            .Fill();

    private static Node Tree(int type)
    {
        // The layout depends on the level 1 rows alone, so it does not move as the player raises
        // nodes.
        var layout = new ResearchTreeLayout(type);
        var indexes = Enumerable.Range(1, ResearchManager.NodesPerTree);
        // Link answers null for a root, and OfType drops those nulls from the layer.
        return Column(
                $"comp_Point{type}",
                Heading(Trees[type - 1].Name).Centered().Height(38),
                Layer([
                    .. indexes.Select(index => Link(layout, index)).OfType<Node>(),
                    .. indexes.Select(index => Point(type, index, layout.PositionOf(index, Board))),
                ])
            )
            .Gap(0)
            .Fill()
            .On(new Spotlight(HueOf(type)));
    }

    /// <summary>
    /// Sizes and places the pipe between a node and its prerequisite. For a parent at (-67, 153)
    /// and a child at (0, 51), the middle is (-33.5, 102) and the size 77 by 112, and the pipe runs
    /// right, as the sign of 67 is 1.
    /// </summary>
    private static Node? Link(ResearchTreeLayout layout, int index)
    {
        if (layout.ParentOf(index) is not { } parent)
            return null;

        var (from, to) = (layout.PositionOf(parent, Board), layout.PositionOf(index, Board));
        // ResearchLink insets its area by Clearance on each side, so twice that is added here. It
        // also keeps a straight link, whose ends share one x, from having no width.
        var (middle, size) = ((from + to) / 2, Vector2.Abs(to - from) + new Vector2(ResearchLink.Clearance * 2));
        // Lift is added here just as it is in Point, so links and nodes move up together.
        return Picture($"img_Link{index}", new ResearchLink(Math.Sign(to.X - from.X)))
            .Size(size.X, size.Y)
            .At(middle.X, middle.Y + Lift);
    }

    /// <summary>
    /// Builds one node around its icon. The labels hang from the lower edge, 26 below the centre:
    /// the level plate at -30 and the name at -48, so the name sits under the level. The name comes
    /// from the level 1 row.
    /// </summary>
    private static Node Point(int type, int index, Vector2 position) =>
        Group(
                Picture($"btn_Point{index}", IconOf(type, index)),
                Selection($"img_Select{index}").Margin(-4),
                Small(ResearchManager.Instance.GetResearchConfig(type, index, 1).Name)
                    .Muted()
                    .Centered()
                    .OnTag(Surfaces.Badge, width: 60, drop: 22),
                Small($"txt_Point{index}", "").Bold().Centered().OnTag(Surfaces.Field, width: NodeSize, drop: 4)
            )
            .Size(NodeSize, NodeSize)
            .At(position.X, position.Y + Lift);

    /// <summary>Hangs a label on a plate from a node's lower edge.</summary>
    private static Node OnTag(this Node label, Surface plate, float width, float drop) =>
        Group(label).Size(width, 19).On(plate).Floating().At(0, -NodeSize / 2 - drop);
}
