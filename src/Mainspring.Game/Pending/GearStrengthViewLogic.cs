/*
 * A page class that adds nothing to ZKUIPage, and the GearStrengthView template, a default Node.
 */
namespace Mainspring.Game.GearScreens.Upgrade;

public sealed class GearStrengthViewLogic : ZKUIPage;

public static class GearStrengthViewStub
{
    [Template("Prefabs/UIView/GearStrengthView")]
    public static Node Build() => new();
}
