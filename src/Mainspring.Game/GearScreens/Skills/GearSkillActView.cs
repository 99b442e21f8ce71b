/*
 * Lays out the dialog that activates a gear's skills for diamonds before their unlock level. The
 * slot list holds only a hidden template, which GearSkillActViewLogic copies for each skill.
 * btn_Sure and btn_Activation share a place, and the logic shows one of them according to whether
 * anything is left to activate.
 */
using static Mainspring.Game.GearScreens.GearServiceView;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Skills;

public static class GearSkillActView
{
    [Template("Prefabs/UIView/GearSkillActView")]
    public static Node Build() =>
        ServiceDialog(
            "激活技能",
            Compact,
            Column(
                    "node_Tips",
                    Paragraph(
                        "txt_Tips",
                        $"不必等到解锁等级，立即激活这只怪物的全部技能。每个未激活的技能需要{SkillActCost}钻石。"
                    ),
                    Column("grid_Slots", Slot()).Gap(6)
                )
                .Pad(Sizes.Gutter)
                .Fill()
                .Well(),
            Row(
                DiamondPrice(),
                Spacer(),
                Row("node_Btns", PrimaryButton("btn_Sure", "全部激活"), Button("btn_Activation", "已激活").Hidden())
            )
        );

    /// <summary>
    /// Carries both the lock and the tick, since each copy shows one of them by its slot's state.
    /// Hidden so that the template itself does not appear as a row.
    /// </summary>
    private static Node Slot() =>
        Row(
                "comp_Slot",
                Strong("txt_Name", "").FillWidth(),
                SteelGlyph("lock", 20).Named("img_Locked"),
                Mark(MarkKind.Tick, Palette.Of(ColorType.Green), 20).Named("img_Active")
            )
            .Pad(new Edges(Sizes.Gutter, 0))
            .Height(39)
            .Card()
            .Hidden();
}
