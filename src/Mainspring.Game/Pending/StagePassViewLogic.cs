/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Core.Stages;

public sealed class StagePassViewLogic : ZKUIPage;

public static class StagePassViewStub
{
    [Template("Prefabs/UIView/StagePassView")]
    public static Node Build() => new();
}
