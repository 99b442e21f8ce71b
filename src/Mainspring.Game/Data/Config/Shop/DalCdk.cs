/*
 * Keys the gift codes by Id, not by the code text.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalCdk() : BaseDal<DataCdk>(row => row.Id);
