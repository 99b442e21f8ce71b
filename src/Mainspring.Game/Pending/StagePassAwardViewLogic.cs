/*
 * A page with only ZKUIPage's behaviour, and the StagePassAwardView template, a default Node.
 */
namespace Mainspring.Game.Core.Stages;

public sealed class StagePassAwardViewLogic : ZKUIPage;

public static class StagePassAwardViewStub
{
    [Template("Prefabs/UIView/StagePassAwardView")]
    public static Node Build() => new();
}
