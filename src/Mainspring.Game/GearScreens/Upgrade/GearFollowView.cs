/*
 * Builds the dialog in which a follower is chosen for a gear: the portrait and the follower's slot
 * stand at the left, the candidates and the confirm button at the right. Build lays out the whole
 * and calls Candidates, which in turn gives the grid a single Candidate cell. The names and
 * pictures that depend on the gear are left blank here.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Upgrade;

public static class GearFollowView
{
    public const string Path = "Prefabs/UIView/GearFollowView";

    [Template(Path)]
    public static Node Build() =>
        Dialog(
            "选择附属怪物",
            DialogSize.Large,
            Row(
                    GearPortrait.Build(
                        Glyph("follower", 32).Margin(new Edges(0, 8)),
                        Group(Icon("img_Follower", size: 72)).Size(88, 88).On(Surfaces.EmptySlot),
                        Small("txt_Follower", "").Brass().Centered()
                    ),
                    Column(
                            Candidates(),
                            Row(
                                Small("附属怪物的攻击力会计入主人，每只怪物只能附属一位主人。").Muted().FillWidth(),
                                PrimaryButton("btn_Sure", "附属")
                            )
                        )
                        .Gap(Sizes.Gutter)
                        .Fill()
                )
                .Gap(Sizes.Inset)
                .Fill()
        );

    /// <summary>
    /// The grid has six columns and shows its own hint when no gear qualifies.
    /// </summary>
    private static Node Candidates() =>
        Layer(
                "node_Strength",
                Scroll("node_Gears", Grid("node_Grid", 6, Candidate()).WhenEmpty("没有可以附属的怪物", "follower"))
                    .Pad(new Edges(10, 10, 14, 10))
            )
            .Well();

    /// <summary>
    /// The cell starts hidden and without a name, so nothing shows until a cell is filled and made
    /// active.
    /// </summary>
    private static Node Candidate() =>
        Group(
                "comp_Gear",
                Picture("img_Normal", Surfaces.Card),
                Column(Icon("img_Icon", size: 62), Small("txt_Name", "").Centered()).Gap(4).FillWidth(),
                Selection()
            )
            .Height(100)
            .Clickable()
            .Hidden();
}
