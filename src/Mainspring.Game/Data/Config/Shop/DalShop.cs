/*
 * Keys the shop's entries by Id alone, across its three tabs.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalShop() : BaseDal<DataShop>(row => row.Id);
