/*
 * Keys the DataTree rows by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalTree() : BaseDal<DataTree>(row => row.Id);
