/*
 * Keeps the tree in one row, created at level 0 with six unclaimed award slots.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheTree : SingleRowCache<MTree>
{
    private const int AwardSlots = 6;

    public MTree GetMTree() => Row;

    public void UpdateTree() => UpdateRow();

    protected override MTree NewRow() => new() { GetAward = new int[AwardSlots] };
}
