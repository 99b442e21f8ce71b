/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Features.Rank;

public sealed class RankViewLogic : ZKUIPage;

public static class RankViewStub
{
    [Template("Prefabs/UIView/RankView")]
    public static Node Build() => new();
}
