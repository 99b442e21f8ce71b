/*
 * Checks how troops move between points and how a ghost picks its target, on ten points that the
 * test and the ghosts share. A test puts troops on points, hands them to a Ghost or to AIManager,
 * lets it act, and reads orders and counts back from the same objects. xUnit builds a new instance
 * for each case, so the game and the points start fresh.
 */
using Mainspring.Game.Core.Battle;

namespace Mainspring.Game.Tests.Core.Battle;

public sealed class BattleTests : CoreTest
{
    private readonly List<MPowerPoint> points = [.. Enumerable.Range(0, 10).Select(id => new MPowerPoint { Id = id })];

    public BattleTests() => Start();

    /// <summary>
    /// The last number counts calls of move until the order is gone. Half of a monster's 90 is 45,
    /// sent as 22 steps of 2 and one of 1, while the player sends 8 of 10 one by one. Half of a
    /// single troop is 0, yet the order still takes one call to clear.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 1)]
    [InlineData(false, 100, 50, 25)]
    [InlineData(false, 90, 45, 23)]
    [InlineData(true, 10, 8, 8)]
    public void An_order_moves_the_sides_share_in_steps(bool player, long troops, long moved, int steps)
    {
        var ghost = GhostOf(player);
        points[0].SelfCount = points[0].MonsterCount = troops;
        ghost.PointToMove(points[0], points[1]);

        var taken = 0;
        for (; (points[0].SelfToPoint ?? points[0].MonsterToPoint) is not null; taken++)
            ghost.move();

        Assert.Equal((moved, steps), (player ? points[1].SelfCount : points[1].MonsterCount, taken));
        Assert.Equal(2 * troops, points.Sum(point => point.SelfCount + point.MonsterCount));
    }

    [Fact]
    public void An_order_cancels_the_opposite_one()
    {
        var ghost = GhostOf(player: false);
        points[4].MonsterCount = 100;
        ghost.PointToMove(points[4], points[3]);
        ghost.move();

        ghost.PointToMove(points[3], points[4]);

        Assert.Null(points[4].MonsterToPoint);
        Assert.Equal((2, 1), (points[3].MonsterCount, points[3].MonsterMaxMove));
    }

    /// <summary>
    /// A draw has to fall below a limit: 20 for the monsters and 50 for the player while a point is
    /// empty, 80 for both on a full map. The monsters try point 2 before 1, the player 1 before 2.
    /// </summary>
    [Theory]
    [InlineData(false, true, new[] { 19 }, 2)]
    [InlineData(false, true, new[] { 20, 19 }, 1)]
    [InlineData(false, false, new[] { 79 }, 2)]
    [InlineData(true, true, new[] { 49 }, 1)]
    [InlineData(true, true, new[] { 50, 50 }, null)]
    [InlineData(true, false, new[] { 80, 79 }, 2)]
    public void Each_side_attacks_in_its_own_order_and_more_often_on_a_full_map(
        bool player,
        bool hasEmpty,
        int[] draws,
        int? goal
    )
    {
        // The attacking side holds just point 0 and its opponent the rest; with hasEmpty the last
        // point keeps 0 on both sides.
        foreach (var point in points.SkipLast(hasEmpty ? 1 : 0))
            (point.SelfCount, point.MonsterCount) = (point.Id == 0) == player ? (10, 0) : (0, 10);
        Game.Random.Script(draws);

        GhostOf(player).thinkAttack();

        Assert.Equal(goal, (points[0].SelfToPoint ?? points[0].MonsterToPoint)?.Id);
    }

    [Fact]
    public void A_ghost_waits_for_its_points()
    {
        var battle = AIManager.Instance;
        points[0].SelfCount = points[5].MonsterCount = 100;
        battle.Init(3);
        battle.SetMPoints(points);
        battle.AutoBattle();

        battle.UpdateAI(0.05f);
        Assert.Equal((100, 2), (points[0].SelfCount, points[7].MonsterCount));

        // The player's side came in with AutoBattle, after the points were handed out, so it stood
        // still until this second call.
        battle.SetMPoints(points);
        battle.UpdateAI(0.05f);
        Assert.Equal(4, points[1].SelfCount);
    }

    private Ghost GhostOf(bool player)
    {
        Ghost ghost = player ? new PlayerGhost() : new Level1AI();
        ghost.SetMPoints(points);
        return ghost;
    }
}
