/*
 * Keys the attribute presentations by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalAttr() : BaseDal<DataAttr>(row => row.Id);
