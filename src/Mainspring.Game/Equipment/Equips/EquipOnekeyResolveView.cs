/*
 * Lays out the bulk-resolve dialog with one row per quality, whose nodes
 * EquipOnekeyResolveViewLogic finds by name to fill in counts and wire buttons.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipOnekeyResolveView
{
    /// <summary>
    /// Indexed by quality, 0 to 4, so it must hold a name for each row that EquipParts.QualityRows
    /// builds.
    /// </summary>
    private static readonly string[] Grades = ["普通", "优秀", "精良", "史诗", "传说"];

    [Template("Prefabs/UIView/EquipOnekeyResolveView")]
    public static Node Build() =>
        Dialog(
            "一键分解",
            DialogSize.Small,
            Small("分解背包中该品质的全部装备，已锁定的会保留。").Muted(),
            EquipParts.QualityRows(
                "node_Resolve",
                quality =>
                    [
                        Strong("txt_Quality", Grades[(int)quality]).Colored(quality),
                        Body("txt_Count", "{0}装备x{1}").Muted(),
                        Spacer(),
                        Button("btn_Resolve", "分解").Width(96),
                    ]
            )
        );
}
