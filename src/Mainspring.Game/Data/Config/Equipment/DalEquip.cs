/*
 * Keys the kinds of equipment by Id, as DataStage.EquipDrop names them.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalEquip() : BaseDal<DataEquip>(row => row.Id);
