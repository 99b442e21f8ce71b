/*
 * Supplies the player's side of the choices that Ghost's thinkAttack and move ask for, working on
 * Self troops where AIGhost works on Monster troops. Neighbours are tried in the order the map
 * lists them.
 */
namespace Mainspring.Game.Core.Battle;

/// <summary>Plays for the player in an automatic battle. It sends four fifths of a point's troops.</summary>
public sealed class PlayerGhost : Ghost
{
    private const int EvenChance = 50;

    private protected override Troops TroopsOn(MPowerPoint point) => point.Self;

    /// <summary>
    /// Rounds down, so 7 troops send 5 and a single one sends none.
    /// </summary>
    private protected override long TroopsToSend(long count) => (long)MathF.Floor(count * 0.8f);

    private protected override IEnumerable<int> InOrderOfInterest(IEnumerable<int> neighbours) => neighbours;

    private protected override int ChanceToPick(MPowerPoint from, MPowerPoint to)
    {
        if (AIManager.Instance.PointIsMonster(to))
            return hasEmptyPoint() ? EvenChance : Likely;
        return AIManager.Instance.PointIsSelf(to) ? Unlikely : Likely;
    }

    private protected override void Step(MPowerPoint point) => AIManager.Instance.SelfPointToMove(point);
}
