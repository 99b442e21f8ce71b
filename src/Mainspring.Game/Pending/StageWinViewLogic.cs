/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Core.Stages;

public sealed class StageWinViewLogic : ZKUIPage;

public static class StageWinViewStub
{
    [Template("Prefabs/UIView/StageWinView")]
    public static Node Build() => new();
}
