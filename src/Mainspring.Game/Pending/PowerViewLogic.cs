/*
 * A page whose red point and tip methods accept their arguments and do nothing.
 */
namespace Mainspring.Game.GearScreens.Power;

public sealed class PowerViewLogic : ZKUIPage
{
    public void InitRedPoint() { }

    public void showTips(MGear? mGear, string tips) { }

    public void showGearTips(MGear mGear, string tips) { }
}
