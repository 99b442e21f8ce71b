/*
 * Fills the shared summary template with the texts for worn equipment and lays an empty-state
 * notice over its lines.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipAttrView
{
    [Template("Prefabs/UIView/EquipAttrView")]
    public static Node Build() =>
        AttrSummary.Build(
            "equip_armor",
            "装备加成",
            "已穿戴装备的词条合计\n包含强化效果",
            EmptyState("txt_Empty", "backpack", "还没有穿戴任何装备")
        );
}
