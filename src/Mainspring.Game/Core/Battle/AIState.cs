/*
 * Names a ghost's state, which begins as Wait and changes only through SetState.
 */
namespace Mainspring.Game.Core.Battle;

public enum AIState
{
    Wait = 1,
    Attack = 2,
    Defense = 3,
    Move = 4,
}
