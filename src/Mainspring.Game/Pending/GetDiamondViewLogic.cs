/*
 * A page class with only ZKUIPage's behaviour, and the GetDiamondView template, a default Node.
 */
namespace Mainspring.Game.Features.FreeDiamonds;

public sealed class GetDiamondViewLogic : ZKUIPage;

public static class GetDiamondViewStub
{
    [Template("Prefabs/UIView/GetDiamondView")]
    public static Node Build() => new();
}
