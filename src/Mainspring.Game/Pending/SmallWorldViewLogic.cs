namespace Mainspring.Game.SmallWorld.Run;

public sealed class SmallWorldViewLogic : ZKUIPage
{
    public void showTips(string tips) { }
}
