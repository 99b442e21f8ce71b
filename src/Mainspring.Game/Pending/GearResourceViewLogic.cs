/*
 * Gives the gear resource page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.GearScreens.Center;

public sealed class GearResourceViewLogic : ZKUIPage;

public static class GearResourceViewStub
{
    [Template("Prefabs/UIView/GearResourceView")]
    public static Node Build() => new();
}
