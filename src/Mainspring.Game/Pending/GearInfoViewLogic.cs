/*
 * Pairs a page that adds nothing to ZKUIPage with an empty GearInfoView template.
 */
namespace Mainspring.Game.GearScreens.Upgrade;

public sealed class GearInfoViewLogic : ZKUIPage;

public static class GearInfoViewStub
{
    [Template("Prefabs/UIView/GearInfoView")]
    public static Node Build() => new();
}
