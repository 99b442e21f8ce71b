using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactAttrView
{
    [Template("Prefabs/UIView/ArtifactAttrView")]
    public static Node Build() =>
        Dialog(
            "属性总览",
            DialogSize.Tall with
            {
                Width = 520,
            },
            Small("神器能提供的全部属性，数值包含科技、装备和神兵的加成。").Muted(),
            Scroll("node_Scroll", Paragraph("txt_Notice", "")).Pad(new Edges(20, Sizes.Gutter)).Well(),
            Actions(PrimaryButton("btn_Sure", "确定"))
        );
}
