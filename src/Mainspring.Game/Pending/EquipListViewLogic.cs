/*
 * Gives the equip list page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Equipment.Equips;

public sealed class EquipListViewLogic : ZKUIPage;

public static class EquipListViewStub
{
    [Template("Prefabs/UIView/EquipListView")]
    public static Node Build() => new();
}
