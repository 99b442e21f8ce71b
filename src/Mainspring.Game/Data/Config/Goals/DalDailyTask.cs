/*
 * Finds a daily task step by Id, or by type and level.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalDailyTask() : TypedDal<DataDailyTask>(row => row.Id, row => row.Type)
{
    /// <summary>
    /// Null for an unknown type or level, so also for an empty table.
    /// </summary>
    public DataDailyTask? GetDataByType(int type, int level) =>
        GetTypeDicts().GetValueOrDefault(type)?.FirstOrDefault(row => row.Level == level);
}
