/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.SmallWorld.Research;

public sealed class ResearchViewLogic : ZKUIPage;

public static class ResearchViewStub
{
    [Template("Prefabs/UIView/ResearchView")]
    public static Node Build() => new();
}
