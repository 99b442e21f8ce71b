/*
 * The GearView template builds a default Node; InitRedPoint on its page has no effect.
 */
namespace Mainspring.Game.GearScreens.Hub;

public sealed class GearViewLogic : ZKUIPage
{
    public void InitRedPoint() { }
}

public static class GearViewStub
{
    [Template("Prefabs/UIView/GearView")]
    public static Node Build() => new();
}
