/*
 * Keys the gears on sale by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalGear() : BaseDal<DataGear>(row => row.Id);
