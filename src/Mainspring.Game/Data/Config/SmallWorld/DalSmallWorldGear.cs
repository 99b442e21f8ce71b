/*
 * Keys the run's own gears by Id, apart from DataGear's table.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalSmallWorldGear() : BaseDal<DataSmallWorldGear>(row => row.Id);
