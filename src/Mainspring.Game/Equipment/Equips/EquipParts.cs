/*
 * Builds the node trees that several equipment pages have in common, so that their names and sizes
 * agree. Portrait enlarges the same Cell that the bag shows, Workbench sets a portrait beside a
 * page's own work column, and StoneCost closes that column with the price. QualityRows repeats a
 * card per quality and lets the page add the rest. Page logic reaches these nodes by name, as in
 * "node_Info" or "node_Cost", so a rename here has to be made there too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>The parts that the equipment templates share. <see cref="EquipDisplay"/> fills them.</summary>
public static class EquipParts
{
    /// <summary>
    /// A fixed width: in the 780 wide Workbench it leaves the filling work column less than 500,
    /// since gaps come off as well.
    /// </summary>
    public const float PortraitWidth = 280;

    /// <summary>
    /// Registered as a template of its own, so that cells can be created one by one from its path.
    /// </summary>
    [Template("Prefabs/Comp/comp_Equip")]
    public static Node BagCell() => Cell(72);

    /// <summary>
    /// The icon and the lock scale with the cell, while the level badge stays 32 by 20. A size of
    /// 72 gives an icon of about 55 and a lock of about 17; the portrait's 132 gives about 100 and
    /// 32.
    /// </summary>
    public static Node Cell(float size) =>
        Group(
                "comp_Equip",
                Picture("img_Color"),
                Icon("img_Icon", size: size * 0.76f),
                Glyph("lock", size * 0.24f).Named("img_Lock").Margin(4).Anchor(Align.Start, Align.Start),
                Group(Picture("img_StrengthBg", Surfaces.Badge), Small("txt_StrengthLevel", "").Bold())
                    .Size(32, 20)
                    .Margin(4)
                    .Anchor(Align.End, Align.End)
            )
            .Size(size, size);

    /// <summary>The piece in a spotlight, above its title, its level and any further lines.</summary>
    public static Node Portrait(params ReadOnlySpan<Node> moreLines) =>
        Column(
                "node_Info",
                [
                    Cell(132).Anchor(Align.Center).Margin(new Edges(0, 0, 0, Sizes.Gap)),
                    Heading("txt_Name", "").Outlined().Centered(),
                    Body("txt_Level", "等级: {0}").Muted().Centered(),
                    Body("txt_Strength", "强化属性: +{0}%").Brass().Centered(),
                    .. moreLines,
                ]
            )
            .Gap(4)
            .Justify(Align.Center)
            .Pad(Sizes.Inset)
            .Width(PortraitWidth)
            .On(new Spotlight(Palette.BrassHue));

    /// <summary>A dialog that works on one piece: its portrait, the work beside it, and the button that does it.</summary>
    public static Node Workbench(string title, Node portrait, Node work, Node action) =>
        Dialog(
            title,
            DialogSize.Large with
            {
                Width = 780,
            },
            Row(portrait, Column(work.Fill(), action.FillWidth()).Gap(Sizes.Gutter).Fill())
                .Gap(Sizes.Inset)
                .Items(Align.Stretch)
                .Fill()
        );

    /// <summary>
    /// The icon is fixed by the stone id when the template is built, but txt_Cost stays empty until
    /// the page fills it. A page that changes its price must therefore fill the cost again, as the
    /// suit page does on each choice.
    /// </summary>
    public static Node StoneCost(int stoneId) =>
        Row(
                "node_Cost",
                Body("消耗").Muted(),
                Spacer(),
                Icon(Sprites.Of(IconType.ItemSmall, stoneId)),
                Strong("txt_Cost", "")
            )
            .Pad(new Edges(Sizes.Inset, 0))
            .Height(Sizes.ButtonHeight)
            .Well();

    /// <summary>A card for each quality, "comp_Quality1" to "comp_Quality5": its emblem, then what the page adds.</summary>
    public static Node QualityRows(string name, Func<ColorType, Node[]> content) =>
        Column(
            name,
            Numbered(
                EquipManager.TopQuality + 1,
                row =>
                    Row(
                            $"comp_Quality{row}",
                            [Icon(Sprites.Other($"equip_quality_{row - 1}"), 46), .. content((ColorType)(row - 1))]
                        )
                        .Gap(Sizes.Gutter)
                        .Pad(new Edges(Sizes.Gutter, Sizes.Gap))
                        .Card()
            )
        );
}
