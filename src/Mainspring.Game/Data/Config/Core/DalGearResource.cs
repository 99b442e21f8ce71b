/*
 * Keys the resource center's buildings by Id, not by their output item.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalGearResource() : BaseDal<DataGearResource>(row => row.Id);
