/*
 * Fills in the choices that Ghost leaves open, so that thinkAttack and move play the computer's
 * troops. For each occupied point Ghost walks the neighbours in the order given here, rolls
 * ChanceToPick on those that are not empty, and orders off the share from TroopsToSend.
 */
namespace Mainspring.Game.Core.Battle;

/// <summary>The computer's side. It sends half of a point's troops, and prefers the higher points.</summary>
public class AIGhost : Ghost
{
    private protected override Troops TroopsOn(MPowerPoint point) => point.Monster;

    private protected override long TroopsToSend(long count) => count / 2;

    private protected override IEnumerable<int> InOrderOfInterest(IEnumerable<int> neighbours) => neighbours.Reverse();

    private protected override int ChanceToPick(MPowerPoint from, MPowerPoint to)
    {
        // An empty point anywhere on the map, not just next door, makes attacks on the player's
        // points unlikely.
        if (AIManager.Instance.PointIsSelf(to))
            return hasEmptyPoint() ? Unlikely : Likely;
        if (AIManager.Instance.PointIsMonster(to))
            return to.Id > from.Id ? Likely : Unlikely;
        return Likely;
    }

    private protected override void Step(MPowerPoint point) => AIManager.Instance.PointToMove(point);
}

// The five levels play alike.
public sealed class Level1AI : AIGhost;

public sealed class Level2AI : AIGhost;

public sealed class Level3AI : AIGhost;

public sealed class Level4AI : AIGhost;

public sealed class Level5AI : AIGhost;
