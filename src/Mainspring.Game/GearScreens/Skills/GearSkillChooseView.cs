/*
 * Lays out the dialog for choosing an extra skill: a grid of skills, a panel for the picked one,
 * and a foot with the card price and the confirm button. GearSkillChooseViewLogic copies the
 * hidden comp_Skill into the grid and fills the rest by node name.
 */
using static Mainspring.Game.GearScreens.GearServiceView;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Skills;

public static class GearSkillChooseView
{
    [Template("Prefabs/UIView/GearSkillChooseView")]
    public static Node Build() =>
        ServiceDialog(
            "自选技能",
            DialogSize.Huge,
            Layer(
                    "node_Strength",
                    Scroll(
                            "node_Skills",
                            Grid("node_Grid", 7, Skill()).Gap(6).WhenEmpty("没有可以自选的技能", "skill_book")
                        )
                        .Pad(new Edges(10, 10, 14, 10))
                )
                .Well(),
            Group(Body("点选一个技能，查看它的效果").Muted(), Tips()).Height(80).On(Surfaces.EmptySlot),
            Row(
                Row("node_Cost", Icon(Sprites.Of(IconType.ItemSmall, ItemId.SkillCard)), Strong("txt_Cost", "")),
                Spacer(),
                Small("所选技能将替换现有的额外技能").Muted(),
                PrimaryButton("btn_Sure", "装配")
            )
        );

    /// <summary>
    /// Clickable as a whole, because the logic attaches the click to the copy itself and not to a
    /// button inside it.
    /// </summary>
    private static Node Skill() =>
        Group("comp_Skill", Picture("img_Normal", Surfaces.Card), Body("txt_Name", ""), Selection())
            .Height(39)
            .Clickable()
            .Hidden();

    /// <summary>
    /// Fills the same group as the hint to pick a skill, so it covers the hint once a choice makes
    /// it visible.
    /// </summary>
    private static Node Tips() =>
        Column("node_Tips", Heading("txt_SkillName", ""), Body("txt_SkillDesc", ""))
            .Gap(6)
            .Justify(Align.Center)
            .Pad(new Edges(Sizes.Inset, 0))
            .Fill()
            .Card();
}
