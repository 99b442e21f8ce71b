/*
 * Reads the bonuses of the worn equipment once, on opening, and writes them as one text with a
 * line for each, or shows the empty notice if there are none.
 */
using Mainspring.Game.Core.Attributes;
using static Mainspring.Game.Equipment.Equips.EquipDisplay;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>What the worn equipment adds to each gear's damage.</summary>
public sealed class EquipAttrViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);

        var bonuses = AttrManager.Instance.GetEquipAttrs();
        go.SetActive("txt_Empty", bonuses.Count == 0);
        go.SetText("node_Scroll/txt_Notice", string.Concat(bonuses.Values.Select(lineOf)));
    }

    private static string lineOf(MAttr bonus)
    {
        // Damage types follow each other in gear order: GearDamageStart itself gives gear 1,
        // GearDamageStart + 4 gives gear 5.
        var gearId = bonus.AttrType - (int)AttrType.GearDamageStart + 1;
        var amount = $"+{AffixPercent(bonus.AttrValue)}%".Colored(ColorType.Green);
        return $"{GearName(gearId)}伤害: {amount}\n";
    }
}
