/*
 * A page with only ZKUIPage's behaviour, and the SmallWorldChooseGearView template, a default
 * Node.
 */
namespace Mainspring.Game.SmallWorld.Run;

public sealed class SmallWorldChooseGearViewLogic : ZKUIPage;

public static class SmallWorldChooseGearViewStub
{
    [Template("Prefabs/UIView/SmallWorldChooseGearView")]
    public static Node Build() => new();
}
