/*
 * Builds the upgrade dialog of an owned gear: the info panel with arrows over the portrait, and
 * below it three buttons that GearUpgradeViewLogic finds under node_Btns.
 */
using static Mainspring.Game.GearScreens.Upgrade.GearPanels;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Upgrade;

public static class GearUpgradeView
{
    [Template("Prefabs/UIView/GearUpgradeView")]
    public static Node Build() =>
        GearDialog(
            "怪物升级",
            UpgradeInfo(Arrows()),
            Row(
                "node_Btns",
                Feature("btn_SkillAct", "skill", "激活技能"),
                Feature("btn_MoreSkill", "skill_draw", "额外技能"),
                Feature("btn_GearStrength", "gear_strength", "强化")
            )
        );

    /// <summary>
    /// Each button fills the width, so that the three share the row.
    /// </summary>
    private static Node Feature(string name, string glyph, string text) =>
        Button(name, Glyph(glyph, 20), Body(text)).FillWidth();
}
