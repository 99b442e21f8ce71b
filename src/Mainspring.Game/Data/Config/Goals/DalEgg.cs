/*
 * Keys the DataEgg rows by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalEgg() : BaseDal<DataEgg>(row => row.Id);
