/*
 * Hands out a new MStage on each call, so callers share no state.
 */
namespace Mainspring.Game.Core.Stages;

public sealed class StageManager : Singleton<StageManager>
{
    public MStage GetMStage() => new();
}
