using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Equipment.Equips;

public sealed partial class EquipManager
{
    /// <summary>The tiers of every suit, by suit id.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<DataSuit>> GetEquipSuits() => dalSuit.GetAllDatas();

    /// <summary>The tiers of a suit; null for an unknown id, such as the 0 of a piece without a suit.</summary>
    public IReadOnlyList<DataSuit>? GetSuitsById(int id) => dalSuit.GetDatas(id);

    public DataSuit GetSuitByIdAndIdx(int id, int idx) => dalSuit.GetDataById(id, idx);

    /// <summary>The worn pieces of a suit.</summary>
    public int GetSuitCnt(int id) => GetAllEquips().Count(equip => equip.Position != InBag && equip.SuitId == id);

    /// <summary>Takes suit stones and forges a suit onto the piece, in place of any that it had.</summary>
    public void ForgeSuit(MEquip equip, int suitId)
    {
        PayStones(ItemId.SuitStone, GetSuitByIdAndIdx(suitId, 0).Need);
        equip.SuitId = suitId;
        Save(equip);
        AttrManager.Instance.InitEquipAttr();
        AttrManager.Instance.InitEquipSuitAttr();
    }
}
