/*
 * Lays out the details of one piece of equipment: portrait and main buttons on the left, and
 * affixes, suit and enchantment in a scrolling column on the right. Menu adds a hidden layer with
 * the further operations, which opens over the portrait. EquipDetailViewLogic finds the nodes by
 * name, opens and closes that layer and handles its buttons.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipDetailView
{
    /// <summary>
    /// Also sets the height of the lock area in a line, which is 4 less, so 26.
    /// </summary>
    private const float LineHeight = 30;

    /// <summary>
    /// Shared by the dialog and the frame in Menu. The menu lands on the portrait only while both
    /// have the same size.
    /// </summary>
    private static readonly DialogSize Size = DialogSize.Large with { Width = 780 };

    [Template("Prefabs/UIView/EquipDetailView")]
    public static Node Build() =>
        Dialog(
                "装备详情",
                Size,
                Row(
                        Column(EquipParts.Portrait().FillHeight(), Buttons())
                            .Gap(Sizes.Gutter)
                            .Width(EquipParts.PortraitWidth),
                        Attributes()
                    )
                    .Gap(Sizes.Inset)
                    .Items(Align.Stretch)
                    .Fill()
            )
            .With(Menu());

    /// <summary>
    /// This row stands below the portrait. The bottom padding in Menu leaves room for it, as inset,
    /// button height and gutter, so a change of height or gap here needs the same change there.
    /// </summary>
    private static Node Buttons() =>
        Row(
            Button("btn_Operate", "操作").FillWidth(),
            PrimaryButton("btn_Equip", "装备").FillWidth(),
            Button("btn_Remove", "卸下").FillWidth()
        );

    /// <summary>
    /// The affix list starts with one hidden line, while the columns for suit and enchantment start
    /// empty.
    /// </summary>
    private static Node Attributes() =>
        Scroll(
                "scroll_Equip",
                Column(
                    "Content",
                    Section("remake", "词条", "锁定的词条不受重铸和洗炼影响", Column("grid_Attrs", Line())),
                    Section("suit", "套装", "穿戴多件同一套装时生效", Column("grid_Suit")),
                    Section("fumo", "附魔", "穿戴时生效", Column("grid_Fumo"))
                )
            )
            .Pad(Sizes.Gutter)
            .Well();

    /// <summary>
    /// Puts "equip_" before the glyph's name, so "suit" becomes "equip_suit". The gap of the given
    /// column is set to 0 here, whatever the caller chose, so that its lines stack closely.
    /// </summary>
    private static Node Section(string glyph, string title, string hint, Node lines) =>
        Column(Row(Glyph("equip_" + glyph, 20), Strong(title), Spacer(), Small(hint).Muted()), Divider(), lines.Gap(0))
            .Gap(6)
            .Pad(new Edges(Sizes.Gutter, 10))
            .Card();

    /// <summary>
    /// The line is hidden, and so are its button and both lock glyphs within it. Showing the line
    /// alone therefore gives just the text; each part of the lock has to be switched on separately.
    /// </summary>
    private static Node Line() =>
        Body("comp_Attr", "")
            .Height(LineHeight)
            .With(
                Group(
                        Button("btn_Lock").Fill().Hidden(),
                        Glyph("lock", 18).Named("img_Lock").Hidden(),
                        SteelGlyph("equip_unlock", 18).Named("img_Open").Hidden()
                    )
                    .Size(40, LineHeight - 4)
                    .Anchor(Align.End)
            )
            .Hidden();

    // It takes the place of the portrait, so that the affixes stay in view while they are remade.
    private static Node Menu() =>
        Layer(
                "node_Operate",
                Layer("node_Bloker").With(new Button { Highlights = false }),
                Group(
                        Group(MenuButtons())
                            .Width(EquipParts.PortraitWidth)
                            .FillHeight()
                            .Anchor(Align.Start)
                            .On(Surfaces.Popup)
                            .Blocking()
                    )
                    .Size(Size.Width, Size.Height)
                    .Pad(
                        new Edges(18, Sizes.TitleBar + Sizes.Inset, 0, Sizes.Inset + Sizes.ButtonHeight + Sizes.Gutter)
                    )
                    .Margin(new Edges(0, Sizes.TopBar, 0, 0))
            )
            .Hidden();

    /// <summary>
    /// Both btn_Lock and btn_UnLock are built, and the logic binds them to the same toggle. The
    /// affix lines have a btn_Lock as well, so a lookup should start from grid_Btns.
    /// </summary>
    private static Node MenuButtons() =>
        Grid(
                "grid_Btns",
                2,
                MenuButton("btn_Strength", "equip_strength", "强化"),
                MenuButton("btn_Lock", "lock", "锁定"),
                MenuButton("btn_UnLock", "equip_unlock", "解锁"),
                MenuButton("btn_Remake", "equip_remake", "重铸"),
                MenuButton("btn_Clear", "equip_clear", "洗炼"),
                MenuButton("btn_Suit", "equip_suit", "套装"),
                MenuButton("btn_Fumo", "equip_fumo", "附魔"),
                MenuButton("btn_Resolve", "equip_resolve", "分解")
            )
            .Justify(Align.Center)
            .Pad(Sizes.Gutter);

    /// <summary>
    /// Takes the full name of the glyph, unlike Section, because "lock" has no prefix.
    /// </summary>
    private static Node MenuButton(string name, string glyph, string text) =>
        Button(name, Glyph(glyph, 36), Strong(text)).Gap(Sizes.Gutter).Height(80);
}
