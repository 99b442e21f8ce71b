/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Framework.Shell;

public sealed class NoticeViewLogic : ZKUIPage;

public static class NoticeViewStub
{
    [Template("Prefabs/UIView/NoticeView")]
    public static Node Build() => new();
}
