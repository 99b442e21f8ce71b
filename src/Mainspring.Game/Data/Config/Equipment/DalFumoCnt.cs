/*
 * Keys the attribute-count weights by Id, which is the enchant level.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalFumoCnt() : BaseDal<DataFumoCnt>(row => row.Id);
