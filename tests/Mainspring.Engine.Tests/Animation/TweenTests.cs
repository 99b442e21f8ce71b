/*
 * Runs chained and looping tweens on the headless host's clock and compares where the nodes end
 * up.
 */
using Mainspring.Engine.Animation;

namespace Mainspring.Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void Steps_run_in_turn_each_from_where_the_last_ended()
    {
        var node = Show(new Node());
        node.Animate().MoveBy(new(0, 10), 0.1f).Wait(0.1f).ScaleTo(3, 0.2f, Ease.Linear).MoveBy(new(5, 0), 0.1f);

        // The move and the wait take 0.2 s, so the linear scale from 1 to 3 is halfway, at 2.
        Host.Run(0.3);
        Assert.Equal((new Vector2(0, 10), 2f), (node.Position, node.Scale));

        Host.Run(1);
        Assert.Equal((new Vector2(5, 10), 3f), (node.Position, node.Scale));
    }

    [Fact]
    public void A_loop_does_not_drift_and_stops_when_killed_or_destroyed()
    {
        var (node, doomed) = (Show(new Node()), Show(new Node()));
        var bob = node.Animate().MoveBy(new(0, 8), 0.3f).MoveBy(new(0, -8), 0.3f).Loop();
        doomed.Animate().MoveBy(Vector2.One, 0.1f).Loop();

        doomed.Destroy();
        // A round lasts 0.6 s, so 60.3 s is 100 rounds and one upward move: any drift would show
        // against exactly 8.
        Host.Run(60.3);
        bob.Kill();
        Host.Run(0.1);

        Assert.Equal((new Vector2(0, 8), Vector2.Zero), (node.Position, doomed.Position));
    }
}
