/*
 * Lays out the weapon collection and the cell that stands for one weapon in it. The list logic
 * creates a cell per owned weapon inside grid_Content, six across. Emblem is shared with the
 * detail page, which shows it larger.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Weapons;

public static class WeaponListView
{
    /// <summary>
    /// The scroll area and the empty notice lie in one layer, and the logic shows the notice only
    /// while no weapon is owned.
    /// </summary>
    [Template("Prefabs/UIView/WeaponListView")]
    public static Node Build() =>
        Dialog(
            "神兵",
            DialogSize.Large,
            Layer(
                    Scroll("node_Scroll", Grid("grid_Content", 6)).Pad(Sizes.Gutter),
                    EmptyState("txt_Empty", "battle", "还没有神兵", "通关奖励里的神兵宝箱可以开出神兵", 72)
                )
                .Well(),
            Row(
                "node_Btns",
                Small("神兵拥有即生效，每多一件，属性再加一份。").Muted(),
                Spacer(),
                Button("btn_Box", "神兵宝箱"),
                PrimaryButton("btn_Attr", "属性总览")
            )
        );

    /// <summary>
    /// A template of its own, because the logic creates it once per weapon. Its img_Bg takes the
    /// click.
    /// </summary>
    [Template("Prefabs/Comp/comp_Weapon")]
    public static Node Weapon() =>
        Group(
                "comp_Weapon",
                Picture("img_Bg", Surfaces.Card),
                Column(Emblem(92), Strong("txt_Name", ""), Small("txt_Count", "x{0}").Bold().Brass())
                    .Gap(3)
                    .Items(Align.Center)
            )
            .Height(166);

    /// <summary>A weapon's "img_Icon" on its brass plate.</summary>
    public static Node Emblem(float size) =>
        Group(Picture("img_Color", new Plate(Palette.BrassHue)), Icon("img_Icon", size: size * 0.78f)).Size(size, size);
}
