/*
 * A page whose showTips does nothing, and the SmallWorldView template, a default Node.
 */
namespace Mainspring.Game.SmallWorld.Run;

public sealed class SmallWorldViewLogic : ZKUIPage
{
    public void showTips(string tips) { }
}

public static class SmallWorldViewStub
{
    [Template("Prefabs/UIView/SmallWorldView")]
    public static Node Build() => new();
}
