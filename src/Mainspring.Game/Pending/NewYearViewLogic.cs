/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Features.Activities;

public sealed class NewYearViewLogic : ZKUIPage;

public static class NewYearViewStub
{
    [Template("Prefabs/UIView/NewYearView")]
    public static Node Build() => new();
}
