namespace Mainspring.Game.GearScreens.Hub;

public sealed class GearViewLogic : ZKUIPage
{
    public void InitRedPoint() { }
}
