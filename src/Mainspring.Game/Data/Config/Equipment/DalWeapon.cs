/*
 * Keys the weapons by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalWeapon() : BaseDal<DataWeapon>(row => row.Id);
