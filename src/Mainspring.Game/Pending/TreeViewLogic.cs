/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Features.Tree;

public sealed class TreeViewLogic : ZKUIPage;

public static class TreeViewStub
{
    [Template("Prefabs/UIView/TreeView")]
    public static Node Build() => new();
}
