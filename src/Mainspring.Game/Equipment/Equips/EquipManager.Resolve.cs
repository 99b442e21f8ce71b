/*
 * Turns pieces into stones and keeps the player's choice of qualities that are resolved
 * automatically. ResolveEquip works out the yield, removes the piece and grants the stones. The
 * choices live in the equipment set as one flag per quality; StageDropEquip reads them for each
 * drop through CheckAutoResolve.
 */
using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Equipment.Equips;

public sealed partial class EquipManager
{
    /// <summary>The pieces of a quality that may be resolved: those neither worn nor locked.</summary>
    public List<MEquip> GetBagEquipByQuality(int quality) =>
        GetBagEquips().FindAll(equip => !equip.IsLock && KindOf(equip).Quality == quality);

    public ResolveYield GetResolveYield(MEquip equip)
    {
        var kind = KindOf(equip);
        var level = equip.StrengthLevel;
        // Gives back the stones spent on strengthening, as the sum of 1 to level times the price
        // factor. At level 4 and a factor of 10 that is 10 + 20 + 30 + 40 = 100, or 10 * 4 * 5 /
        // 2.
        return ResolveYield.Of(kind, stonesSpent: CalcStrengthMul(kind.Level) * level * (level + 1) / 2);
    }

    /// <summary>The strengthening stones that resolving a piece gives.</summary>
    public int CalcStrengthCount(string guid) =>
        GetMEquip(guid) is { } equip ? GetResolveYield(equip).StrengthStones : 0;

    /// <summary>Turns an unworn piece into stones, and counts it towards <see cref="CondType.EquipCnt"/>.</summary>
    public void ResolveEquip(string guid, bool persist)
    {
        if (GetMEquip(guid) is not { } equip)
            return;

        var stones = GetResolveYield(equip);
        RemoveEquip(guid);
        // Without persist the removal stays unwritten here, so the caller has to write it.
        if (persist)
            EquipPersist();
        (stones with { SuitStones = 0, FumoStones = 0 }).Grant(persist, notify: false);
        CondManager.Instance.AddCondCount(CondType.EquipCnt, 1);
        (stones with { StrengthStones = 0 }).Grant(persist, notify: false);
    }

    public MEquipSet GetMEquipSet() => cacheEquipSet.GetMEquipSet();

    public void UpdateEquipSet() => cacheEquipSet.UpdateEquipSet();

    public void EquipSetPersist() => cacheEquipSet.FastPersist();

    public bool CheckAutoResolve(int quality) => GetMEquipSet().AutoResolve[quality] == 1;

    public void ToggleAutoResolve(int quality)
    {
        GetMEquipSet().AutoResolve[quality] = CheckAutoResolve(quality) ? 0 : 1;
        UpdateEquipSet();
        EquipSetPersist();
    }
}
