/*
 * A singleton whose two red point updates return without changing anything.
 */
namespace Mainspring.Game.Features.RedPoints;

public sealed class RedPointManager : Singleton<RedPointManager>
{
    public void UpdateMainRedPoint() { }

    public void UpdatePowerRedPoint() { }
}
