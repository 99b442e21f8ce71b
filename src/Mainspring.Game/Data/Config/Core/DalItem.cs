/*
 * Keys the items, currencies included, by Id.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalItem() : BaseDal<DataItem>(row => row.Id);
