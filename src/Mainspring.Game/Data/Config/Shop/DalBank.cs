/*
 * Keys the bank's products by Id, which identifies a single product.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalBank() : BaseDal<DataBank>(row => row.Id);
