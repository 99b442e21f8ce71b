/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Core.Offline;

public sealed class OfflineViewLogic : ZKUIPage;

public static class OfflineViewStub
{
    [Template("Prefabs/UIView/OfflineView")]
    public static Node Build() => new();
}
