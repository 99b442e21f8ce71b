using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Equipment.Equips;

public sealed partial class EquipManager
{
    /// <summary>The number of enchant levels, counted from 1.</summary>
    public const int MaxFumo = 3;

    /// <summary>The enchant stones that an enchantment of a level costs.</summary>
    public static int GetFumoCost(int level) =>
        level switch
        {
            1 => 5,
            2 => 10,
            _ => 20,
        };

    public List<DataFumo> GetEquipFumos() => dalFumo.GetDatas();

    public DataFumo? GetFumoById(int id) => dalFumo.GetDataById(id);

    public List<DataFumoCnt> GetEquipFumoCnts() => dalFumoCnt.GetDatas();

    public DataFumoCnt? GetFumoCntById(int id) => dalFumoCnt.GetDataById(id);

    public static int GetWeight(DataFumo data, int level) =>
        level switch
        {
            1 => data.Lweight,
            2 => data.Mweight,
            _ => data.Hweight,
        };

    /// <summary>Draws how many attributes an enchantment gets: 1 to 3.</summary>
    public int GetFumoCnt(int level)
    {
        var row = dalFumoCnt[level];
        WeightedCount[] counts = [new(1, row.Weight1), new(2, row.Weight2), new(3, row.Weight3)];
        return GameUtil.DrawWeighted(counts, count => count.Weight, lowestRoll: 1)?.Count ?? 1;
    }

    /// <summary>Draws one attribute of an enchantment; null when no row has a weight at that level.</summary>
    public MAttr? RandomFumo(int level) =>
        GameUtil.DrawWeighted(dalFumo.All, data => GetWeight(data, level), lowestRoll: 1) is { } row
            ? new MAttr(row.Attrtype, Roll(row.Min, row.Max), Prob: 0)
            : null;

    /// <summary>Takes enchant stones and replaces the piece's enchantment.</summary>
    /// <returns>False, with nothing paid or changed, when there was nothing to draw.</returns>
    public bool Enchant(MEquip equip, int level)
    {
        List<MAttr> attrs = [.. Enumerable.Range(0, GetFumoCnt(level)).Select(_ => RandomFumo(level)).OfType<MAttr>()];
        if (attrs.Count == 0)
            return false;

        PayStones(ItemId.FumoStone, GetFumoCost(level));
        equip.FumoAttrType = [.. attrs.Select(attr => attr.AttrType)];
        equip.FumoAttrValue = [.. attrs.Select(attr => (int)attr.AttrValue)];
        Save(equip);
        AttrManager.Instance.InitEquipAttr();
        AttrManager.Instance.InitEquipFumoAttr();
        return true;
    }

    private sealed record WeightedCount(int Count, int Weight);
}
