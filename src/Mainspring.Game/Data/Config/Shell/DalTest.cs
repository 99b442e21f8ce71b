/*
 * Keys the scratch table's rows by Id, like most other tables.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalTest() : BaseDal<DataTest>(row => row.Id);
