/*
 * Builds the hub tab, with a rail of side features beside a scrolling collection of gear cells,
 * and the template for one cell. GearViewLogic creates a cell for each configured gear and chooses
 * between its owned and unowned looks by switching nodes. The button and node names here are the
 * keys by which that class binds clicks, dots and texts.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Hub;

public static class GearView
{
    private const float CellWidth = 96;
    private const float IconSize = 72;

    private static readonly Surface Outline = new(Color.Transparent, Palette.CardEdge.Faded(0.5f), 10);

    /// <summary>Lies over a cell's card, so that the cell answers the pointer whether or not it is owned.</summary>
    private static readonly Surface Sheen = new(Palette.Card.Faded(0.4f), Color.Transparent, 10);

    [Template("Prefabs/UIView/GearView")]
    public static Node Build() => TabPage(Buttons(), Collection());

    /// <summary>
    /// Holds both looks at once. The logic shows img_Has for an owned gear, and img_NoHas with the
    /// greyed img_Mask for one that is not. The order matters: img_Bg comes after both backgrounds
    /// to take the click in either state, and img_Mask comes after img_Icon to cover it.
    /// </summary>
    [Template("Prefabs/Comp/comp_Gear")]
    public static Node Cell() =>
        Group(
                Picture("img_Has", Surfaces.Card),
                Picture("img_NoHas", Outline),
                Picture("img_Bg", Sheen).Clickable(),
                Column(
                        Group(Icon("img_Icon", size: IconSize), Icon("img_Mask", size: IconSize)),
                        Small("txt_Name", "").Centered()
                    )
                    .Gap(1)
                    .FillWidth()
            )
            .Height(104);

    /// <summary>
    /// BindButtons attaches a handler to each of these by name, so a new entry needs a line there
    /// as well. The logic hides btn_DiamondReturn when the page loads while its activity is closed.
    /// </summary>
    private static Node Buttons() =>
        Rail(
            "node_Btns",
            RailButton("btn_ResourceCenter", "hub_center", "资源中心"),
            RailButton("btn_SkillList", "skill_book", "技能列表"),
            RailButton("btn_Tree", "hub_tree", "参天树"),
            RailButton("btn_SmallWorld", "hub_small_world", "小世界"),
            RailButton("btn_Boss", "hub_boss", "世界首领"),
            RailButton("btn_Weapon", "hub_weapon", "神兵"),
            RailButton("btn_Bank", "hub_bank", "钻石银行"),
            RailButton("btn_DiamondReturn", "gift", "钻石回馈"),
            RailButton("btn_Egg", "hub_egg", "彩蛋"),
            RailButton("btn_Baodian", "hub_handbook", "宝典"),
            RailButton("btn_FuncExplain", "help", "玩法说明")
        );

    private static Node Collection() =>
        Column(
                "node_Gear",
                Row(Heading("怪物图鉴"), Spacer(), Strong("txt_GearCount", "已拥有: {0}/{1}").Brass())
                    .Pad(new Edges(4, 0, 18, 0)),
                Scroll("node_Scroll", Tiles("grid_Content", CellWidth).Gap(7)).Pad(new Edges(0, 6, 14, 12))
            )
            .Gap(2)
            .Pad(new Edges(14, 14, 1, 1))
            .Fill()
            .Panel();
}
