/*
 * Plays 200 random actions for each seed; with no assertion here, a failure has to surface as an
 * exception.
 */
using Mainspring.Tools.Stress;

namespace Mainspring.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed) => MonkeyCommand.Play(seed, actions: 200);
}
