/*
 * Keeps a row for each open activity, with seven daily gift flags that start at 0.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheActivity : DBCache<int, MActivity>
{
    private const int GiftDays = 7;

    public MActivity? GetMActivity(int id) => GetObj(id);

    /// <summary>
    /// Builds a blank row without looking for one already stored under the id.
    /// </summary>
    public void AddActivity(int id) => AddObj(id, new() { Id = id, GetArray = new int[GiftDays] });

    public void UpdateMActivity(int id) => UpdateObj(id);

    public void DeleteActivity(int id) => DeleteObj(id);
}
