/*
 * Gives the role creation page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Framework.Shell;

public sealed class CreateRoleViewLogic : ZKUIPage;

public static class CreateRoleViewStub
{
    [Template("Prefabs/UIView/CreateRoleView")]
    public static Node Build() => new();
}
