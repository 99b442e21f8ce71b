using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Equips;

public static class EquipOnekeyResolveView
{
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
                        Strong("txt_Quality", $"{ColorStr[(int)quality]}品质").Colored(quality),
                        Body("txt_Count", "{0}装备x{1}").Muted(),
                        Spacer(),
                        Button("btn_Resolve", "分解").Width(96),
                    ]
            )
        );
}
