/*
 * Keys the DataMainTask rows by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalMainTask() : BaseDal<DataMainTask>(row => row.Id);
