/*
 * Keeps the center's single row. A new center has level 1, 10 workers and 100 seconds until
 * production.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheResourceCenter : SingleRowCache<MCenter>
{
    public MCenter GetMCenter() => Row;

    public void UpdateCenter() => UpdateRow();

    protected override MCenter NewRow() =>
        new()
        {
            Level = 1,
            Tick = 100,
            Person = 10,
        };
}
