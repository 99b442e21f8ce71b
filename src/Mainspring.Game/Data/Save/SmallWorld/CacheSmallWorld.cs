/*
 * Keeps the small-world run in one row, starting at stage 1 with three zero buffs, which means no
 * offer is open.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheSmallWorld : SingleRowCache<MSmallWorld>
{
    public MSmallWorld GetMSmallWorld() => Row;

    public void UpdateSmallWorld() => UpdateRow();

    protected override MSmallWorld NewRow() =>
        new()
        {
            Stage = 1,
            MaxStage = 1,
            Buffs = [0, 0, 0],
        };
}
