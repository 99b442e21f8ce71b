/*
 * Gives the power ranking page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.GearScreens.Ranking;

public sealed class GearPowerRankViewLogic : ZKUIPage;

public static class GearPowerRankViewStub
{
    [Template("Prefabs/UIView/GearPowerRankView")]
    public static Node Build() => new();
}
