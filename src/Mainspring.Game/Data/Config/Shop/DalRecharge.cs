/*
 * Keys the products by RechargeId, the number tab 1 shop entries hold.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalRecharge() : BaseDal<DataRecharge>(row => row.RechargeId);
