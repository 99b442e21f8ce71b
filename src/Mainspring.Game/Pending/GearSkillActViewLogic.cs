/*
 * Gives the page opened by btn_SkillAct plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.GearScreens.Skills;

public sealed class GearSkillActViewLogic : ZKUIPage;

public static class GearSkillActViewStub
{
    [Template("Prefabs/UIView/GearSkillActView")]
    public static Node Build() => new();
}
