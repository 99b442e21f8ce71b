/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Features.Goals;

public sealed class MainTaskViewLogic : ZKUIPage;

public static class MainTaskViewStub
{
    [Template("Prefabs/UIView/MainTaskView")]
    public static Node Build() => new();
}
