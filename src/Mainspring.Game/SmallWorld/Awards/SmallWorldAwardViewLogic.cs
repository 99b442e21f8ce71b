/*
 * Binds the shared award page to the one-time awards.
 */
namespace Mainspring.Game.SmallWorld.Awards;

public sealed class SmallWorldAwardViewLogic : StageAwardPage
{
    protected override StageAwards Awards { get; } = new OneTimeAwards();
}
