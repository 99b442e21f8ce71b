/*
 * Declares a page whose two red point methods have no effect.
 */
namespace Mainspring.Game.Core.Main;

public sealed class GameViewLogic : ZKUIPage
{
    public void InitRedPoint() { }

    public void InitPowerRedPoint() { }
}
