/*
 * Counts purchases per shop entry. Asking for an unknown entry stores a zero row, and the reset
 * zeroes counts without deleting rows.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheShop : DBCache<int, MShop>
{
    public MShop GetMShop(int id) => GetObj(id) ?? AddAndPersist(id, new() { Id = id });

    public void UpdateShop(int id) => UpdateObj(id);

    public void ResetAllShops()
    {
        foreach (var (id, entry) in GetAllObjs())
        {
            entry.Count = 0;
            UpdateObj(id);
        }
    }
}
