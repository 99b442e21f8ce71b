/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Features.Shop;

public sealed class OtherViewLogic : ZKUIPage;

public static class OtherViewStub
{
    [Template("Prefabs/UIView/OtherView")]
    public static Node Build() => new();
}
