/*
 * Builds the attribute page from the shared summary layout, with the artifact glyph and texts.
 */
namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactAttrView
{
    [Template("Prefabs/UIView/ArtifactAttrView")]
    public static Node Build() =>
        AttrSummary.Build("artifact", "神器属性", "神器能提供的全部属性\n数值包含科技、装备和神兵的加成");
}
