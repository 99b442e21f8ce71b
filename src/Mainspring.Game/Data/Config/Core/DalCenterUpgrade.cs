/*
 * Uses Level as the key, so an id lookup takes a level.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalCenterUpgrade() : BaseDal<DataCenterUpgrade>(row => row.Level)
{
    /// <summary>
    /// Null when the table holds no such level.
    /// </summary>
    public DataCenterUpgrade? GetDataByLevel(int level) => GetDataById(level);
}
