/*
 * Builds the node tree of the enchanting page: the portrait, a card for each level, the current
 * enchantment, the stone cost and the button. It sets only layout and fixed texts;
 * EquipFumoViewLogic finds the nodes by their names and fills them, so a name changed here must
 * change there too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipFumoView
{
    /// <summary>
    /// Level reads this at level - 1, so it needs an entry for each level up to
    /// EquipManager.MaxFumo.
    /// </summary>
    private static readonly (string Name, ColorType Color)[] Levels =
    [
        ("初级附魔", ColorType.Green),
        ("中级附魔", ColorType.Blue),
        ("高级附魔", ColorType.Yellow),
    ];

    [Template("Prefabs/UIView/EquipFumoView")]
    public static Node Build() =>
        EquipParts.Workbench(
            "装备附魔",
            EquipParts.Portrait(),
            Column(
                "node_Fumo",
                Row(Numbered(EquipManager.MaxFumo, Level)),
                Small("档次越高，越容易得到更多、更好的属性。").Muted().Centered(),
                Column(
                        "node_Attr",
                        Row(Glyph("equip_fumo", 20), Caption("当前附魔")),
                        Layer(
                            Column("grid_Attrs", Strong("comp_Attr", "").Centered().Hidden()).FillWidth(),
                            EmptyState("txt_Empty", "equip_fumo", "这件装备还没有附魔", size: 48)
                        )
                    )
                    .Gap(0)
                    .Pad(new Edges(Sizes.Inset, Sizes.Gutter))
                    .Fill()
                    .Well(),
                EquipParts.StoneCost(ItemId.FumoStone)
            ),
            PrimaryButton("btn_Fumo", "附魔")
        );

    /// <summary>
    /// The card repeats the stone icon once per level, as a sign of rank and not of price: level 2
    /// shows two icons but costs 10 stones.
    /// </summary>
    private static Node Level(int level) =>
        Column(
                $"node_Level{level}",
                Row(Numbered(level, _ => Icon(Sprites.Of(IconType.Item, ItemId.FumoStone), 36))).Gap(0),
                Strong(Levels[level - 1].Name).Colored(Levels[level - 1].Color),
                CheckBox().Size(28, 28)
            )
            .Gap(6)
            .Items(Align.Center)
            .Pad(10)
            .FillWidth()
            .Card();
}
