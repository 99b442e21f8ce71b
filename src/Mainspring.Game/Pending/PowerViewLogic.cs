namespace Mainspring.Game.GearScreens.Power;

public sealed class PowerViewLogic : ZKUIPage
{
    public void showTips(MGear? mGear, string tips) { }

    public void showGearTips(MGear mGear, string tips) { }
}
