/*
 * Gives the boss page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Features.Boss;

public sealed class BossViewLogic : ZKUIPage;

public static class BossViewStub
{
    [Template("Prefabs/UIView/BossView")]
    public static Node Build() => new();
}
