/*
 * Gives the shared attribute summary its glyph and weapon texts.
 */
namespace Mainspring.Game.Equipment.Weapons;

public static class WeapontAttrView
{
    [Template("Prefabs/UIView/WeapontAttrView")]
    public static Node Build() => AttrSummary.Build("battle", "神兵加成", "所有神兵提供的属性合计");
}
