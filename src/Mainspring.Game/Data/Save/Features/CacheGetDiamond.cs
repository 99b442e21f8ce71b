/*
 * Tracks uses and cooldown per source of free diamonds; the reset keeps the rows and zeroes their
 * counts.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheGetDiamond : DBCache<int, MGetDiamond>
{
    /// <summary>
    /// A first request stores a row whose cooldown ends now, so an unused source does not start by
    /// waiting.
    /// </summary>
    public MGetDiamond GetMGetDiamond(int id) =>
        GetObj(id) ?? AddAndPersist(id, new() { Id = id, CdTick = GameUtil.NowTick() });

    public void UpdateGetDiamond(int id) => UpdateObj(id);

    public void ResetAllMGetDiamond()
    {
        foreach (var (id, entry) in GetAllObjs())
        {
            entry.Count = 0;
            entry.CdTick = GameUtil.NowTick();
            UpdateObj(id);
        }
    }
}
