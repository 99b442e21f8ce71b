/*
 * Keeps the single row of stage progress, which begins at stage 1.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheStage : SingleRowCache<MStage>
{
    public MStage GetStage() => Row;

    public void UpdateStage() => UpdateRow();

    protected override MStage NewRow() => new() { CurStage = 1 };
}
