/*
 * Gives the skill list page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.GearScreens.Skills;

public sealed class GearSkillListViewLogic : ZKUIPage;

public static class GearSkillListViewStub
{
    [Template("Prefabs/UIView/GearSkillListView")]
    public static Node Build() => new();
}
