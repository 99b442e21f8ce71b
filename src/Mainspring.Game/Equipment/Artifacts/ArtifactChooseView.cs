using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactChooseView
{
    [Template("Prefabs/UIView/ArtifactChooseView")]
    public static Node Build() =>
        Dialog(
            "筛选神器",
            DialogSize.Large,
            Choice("node_Star", "星级", "comp_Star", ["全部", "一星", "二星", "三星"]),
            Choice("node_AttrType", "效果", "comp_Attrtype", ["全部", "拥有效果", "镶嵌效果"]),
            Row(
                    "node_HasAttr",
                    Caption("属性").Size(48, 36).AnchorTop(),
                    Scroll("node_Attrs", Grid("node_Grid", 7, Option("comp_Attr", "").Hidden()).Gap(6)).Pad(0)
                )
                .Gap(6)
                .Fill(),
            Actions(PrimaryButton("btn_Sure", "确定"))
        );

    private static Node Choice(string name, string caption, string prefix, string[] options) =>
        Row(
                name,
                Caption(caption).Width(48),
                Grid("", 7, [.. options.Select((text, index) => Option(prefix + index, text))]).Gap(6)
            )
            .Gap(6);

    private static Node Option(string name, string text) =>
        Group(name, Picture("img_Normal", Surfaces.Card), Selection(), Body("txt_Name", text)).Height(36).Clickable();
}
