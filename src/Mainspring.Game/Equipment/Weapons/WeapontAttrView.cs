using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Weapons;

public static class WeapontAttrView
{
    [Template("Prefabs/UIView/WeapontAttrView")]
    public static Node Build() =>
        Dialog(
            "属性总览",
            DialogSize.Tall with
            {
                Width = 520,
            },
            Small("所有神兵提供的属性合计。").Muted(),
            Scroll("node_Scroll", Paragraph("txt_Notice", "")).Pad(new Edges(20, Sizes.Gutter)).Well(),
            Actions(PrimaryButton("btn_Sure", "确定"))
        );
}
