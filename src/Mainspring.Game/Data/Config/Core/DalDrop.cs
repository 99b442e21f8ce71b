/*
 * Keys the reward lists by Id, prize-wheel pools included.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalDrop() : BaseDal<DataDrop>(row => row.Id);
