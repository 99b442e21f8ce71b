/*
 * Keys the gear skills by Id, the number that DataGear.Skill lists.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalSkill() : BaseDal<DataSkill>(row => row.Id);
