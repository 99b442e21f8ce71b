/*
 * Gives the egg page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Features.Eggs;

public sealed class EggViewLogic : ZKUIPage;

public static class EggViewStub
{
    [Template("Prefabs/UIView/EggView")]
    public static Node Build() => new();
}
