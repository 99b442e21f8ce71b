/*
 * Holds one flag, shared through the singleton, which is false until set.
 */
namespace Mainspring.Game.SmallWorld.Run;

public sealed class SmallWorldManager : Singleton<SmallWorldManager>
{
    public bool isSmallWorld { get; set; }
}
