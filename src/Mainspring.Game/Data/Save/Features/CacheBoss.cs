/*
 * Keeps the boss fight in one row that starts with zero counters.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheBoss : SingleRowCache<MBoss>
{
    public MBoss GetMBoss() => Row;

    public void UpdateBoss() => UpdateRow();

    protected override MBoss NewRow() => new();
}
