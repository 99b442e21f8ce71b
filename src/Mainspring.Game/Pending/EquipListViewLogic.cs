namespace Mainspring.Game.Equipment.Equips;

public sealed class EquipListViewLogic : ZKUIPage;
