/*
 * A page with only ZKUIPage's behaviour, and the VersionUpdateView template, a default Node.
 */
namespace Mainspring.Game.Framework.Shell;

public sealed class VersionUpdateViewLogic : ZKUIPage;

public static class VersionUpdateViewStub
{
    [Template("Prefabs/UIView/VersionUpdateView")]
    public static Node Build() => new();
}
