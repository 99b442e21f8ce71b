/*
 * Keys the enchantment rolls by Id, not by attribute type.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalFumo() : BaseDal<DataFumo>(row => row.Id);
