using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Features;

namespace Mainspring.Game.Equipment.Equips;

public sealed partial class EquipManager
{
    /// <summary>What each strengthening level adds to every affix, in percent.</summary>
    public const int StrengthPercent = 5;

    public static bool IsAffixLocked(MEquip equip, int index) => equip.AttrLock.ElementAtOrDefault(index) == 1;

    public static int LockedAffixCount(MEquip equip) => equip.AttrLock.Count(flag => flag == 1);

    public void ToggleAffixLock(MEquip equip, int index)
    {
        equip.AttrLock[index] = equip.AttrLock[index] == 0 ? 1 : 0;
        Save(equip);
    }

    public static int GetRemakeCost(MEquip equip) => RemakeCost * (LockedAffixCount(equip) + 1);

    /// <summary>Takes diamonds and draws the free affixes anew; with none locked, their number too.</summary>
    public void Remake(MEquip equip)
    {
        RollAffixes(equip, KindOf(equip));
        Diamonds.Spend(GetRemakeCost(equip));
        SaveAffixes(equip, CondType.EquipChongzhuCnt);
    }

    public static int GetClearCost(MEquip equip) => ClearCost * (LockedAffixCount(equip) + 1);

    /// <summary>Takes diamonds and draws new values for the free affixes, which keep their gears.</summary>
    public void ClearAffixes(MEquip equip)
    {
        var kind = KindOf(equip);
        for (var i = 0; i < equip.WordType.Length; i++)
        {
            if (!IsAffixLocked(equip, i) && equip.WordType[i] == (int)EquipWordType.GearDamage)
                equip.AttrValue[i] = Roll(kind.MinAttr, kind.MaxAttr);
        }
        Diamonds.Spend(GetClearCost(equip));
        SaveAffixes(equip, CondType.EquipXilianCnt);
    }

    /// <summary>The factor of a kind's strengthening prices. It falls back to the lowest above level 150.</summary>
    public int CalcStrengthMul(int equipLevel) =>
        equipLevel switch
        {
            > 50 and <= 100 => 10,
            > 100 and <= 150 => 15,
            _ => 5,
        };

    /// <summary>The stones that the next strengthening level costs.</summary>
    public int GetStrengthCost(MEquip equip) => (equip.StrengthLevel + 1) * CalcStrengthMul(KindOf(equip).Level);

    /// <summary>Takes stones and raises the piece by one level.</summary>
    public void Strengthen(MEquip equip)
    {
        PayStones(ItemId.StrengthStone, GetStrengthCost(equip));
        equip.StrengthLevel++;
        SaveAffixes(equip, CondType.EquipStrengthCnt);
    }

    private void SaveAffixes(MEquip equip, CondType counter)
    {
        Save(equip);
        AttrManager.Instance.InitEquipAttr();
        CondManager.Instance.AddCondCount(counter, 1);
    }

    // The order of the draws is the count, every gear, every value. Locked affixes draw too, and discard the result.
    private static void RollAffixes(MEquip equip, DataEquip kind)
    {
        var drawnCount = Roll(kind.MinCnt, kind.MaxCnt);
        var count = LockedAffixCount(equip) > 0 ? equip.WordType.Length : drawnCount;
        equip.WordType = [.. Enumerable.Repeat((int)EquipWordType.GearDamage, count)];
        equip.AttrType = RollEach(equip.AttrType, kind.MinGear, kind.MaxGear);
        equip.AttrValue = RollEach(equip.AttrValue, kind.MinAttr, kind.MaxAttr);
        equip.AttrLock = [.. Enumerable.Range(0, count).Select(equip.AttrLock.ElementAtOrDefault)];

        int[] RollEach(int[] old, int min, int max)
        {
            var rolled = new int[count];
            for (var i = 0; i < count; i++)
            {
                var drawn = Roll(min, max);
                rolled[i] = IsAffixLocked(equip, i) ? old[i] : drawn;
            }
            return rolled;
        }
    }

    private static int Roll(int min, int maxInclusive) => GameUtil.RandomNumber(min, maxInclusive + 1);
}
