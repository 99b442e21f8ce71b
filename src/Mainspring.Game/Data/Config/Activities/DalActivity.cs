/*
 * Keys the dated activities by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalActivity() : BaseDal<DataActivity>(row => row.Id);
