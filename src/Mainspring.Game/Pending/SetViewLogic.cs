/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Framework.Shell;

public sealed class SetViewLogic : ZKUIPage;

public static class SetViewStub
{
    [Template("Prefabs/UIView/SetView")]
    public static Node Build() => new();
}
