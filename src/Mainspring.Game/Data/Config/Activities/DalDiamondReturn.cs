/*
 * Keys the rebate tiers by Id, not by their diamond threshold.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalDiamondReturn() : BaseDal<DataDiamondReturn>(row => row.Id);
