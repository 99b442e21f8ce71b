/*
 * Keeps main task progress in one row, starting at 0 for none claimed.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheMainTask : SingleRowCache<MMainTask>
{
    public MMainTask GetMMainTask() => Row;

    public void UpdateMainTask() => UpdateRow();

    protected override MMainTask NewRow() => new();
}
