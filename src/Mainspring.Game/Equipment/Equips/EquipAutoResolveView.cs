/*
 * Lays out the dialog for automatic resolving: a note, then a row for each quality with its
 * coloured name and a check box. EquipAutoResolveViewLogic draws the ticks and answers the clicks.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipAutoResolveView
{
    [Template("Prefabs/UIView/EquipAutoResolveView")]
    public static Node Build() =>
        Dialog(
            "分解设置",
            DialogSize.Small,
            Small("勾选的品质掉落时直接分解成材料。背包满时不会掉落。").Muted(),
            EquipParts.QualityRows(
                "node_Setting",
                quality =>
                    [
                        Strong($"{ColorStr[(int)quality]}装备").Colored(quality),
                        Spacer(),
                        Body("自动分解").Muted(),
                        CheckBox(),
                    ]
            )
        );
}
