/*
 * Gives the extra skill page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.GearScreens.Skills;

public sealed class GearMoreSkillViewLogic : ZKUIPage;

public static class GearMoreSkillViewStub
{
    [Template("Prefabs/UIView/GearMoreSkillView")]
    public static Node Build() => new();
}
