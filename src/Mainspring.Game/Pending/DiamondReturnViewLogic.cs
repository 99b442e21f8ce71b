/*
 * Gives the diamond return page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Features.Activities;

public sealed class DiamondReturnViewLogic : ZKUIPage;

public static class DiamondReturnViewStub
{
    [Template("Prefabs/UIView/DiamondReturnView")]
    public static Node Build() => new();
}
