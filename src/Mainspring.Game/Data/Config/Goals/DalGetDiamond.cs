/*
 * Keys the DataGetDiamond rows by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalGetDiamond() : BaseDal<DataGetDiamond>(row => row.Id);
