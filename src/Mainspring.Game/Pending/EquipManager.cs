/*
 * Accepts the id of an equip and changes nothing.
 */
namespace Mainspring.Game.Equipment.Equips;

public sealed class EquipManager : Singleton<EquipManager>
{
    public void AddEquip(int id) { }
}
