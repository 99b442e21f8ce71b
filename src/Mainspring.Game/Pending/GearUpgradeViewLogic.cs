/*
 * A page class that adds nothing to ZKUIPage, and the GearUpgradeView template, a default Node.
 */
namespace Mainspring.Game.GearScreens.Upgrade;

public sealed class GearUpgradeViewLogic : ZKUIPage;

public static class GearUpgradeViewStub
{
    [Template("Prefabs/UIView/GearUpgradeView")]
    public static Node Build() => new();
}
