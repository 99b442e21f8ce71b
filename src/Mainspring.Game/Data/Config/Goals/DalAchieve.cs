/*
 * Finds an achievement step by Id, or by type and level.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalAchieve() : TypedDal<DataAchieve>(row => row.Id, row => row.Type)
{
    /// <summary>
    /// An unknown type and a missing level both give null.
    /// </summary>
    public DataAchieve? GetDataByType(int type, int level) =>
        GetTypeDicts().GetValueOrDefault(type)?.FirstOrDefault(row => row.Level == level);
}
