/*
 * Keys the stages of the small-world run by their Id.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalSmallWorld() : BaseDal<DataSmallWorld>(row => row.Id);
