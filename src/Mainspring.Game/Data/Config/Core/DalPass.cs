/*
 * Keys the pass awards by Id, the number of completed passes.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalPass() : BaseDal<DataPass>(row => row.Id);
