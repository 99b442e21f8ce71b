/*
 * Works out the stones that resolved pieces return, adds yields together, words them for the
 * player and pays them out. Of gives one piece's yield, + sums several for a bulk resolve, and
 * Grant hands the result to ItemManager.
 */
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>The stones that resolving equipment gives.</summary>
public readonly record struct ResolveYield(int StrengthStones, int SuitStones, int FumoStones)
{
    /// <summary>
    /// EquipStrengthView states this share in words, so change both together.
    /// </summary>
    private const float RefundShare = 0.6f;

    /// <summary>The yield of one piece, on whose strengthening <paramref name="stonesSpent"/> were spent.</summary>
    public static ResolveYield Of(DataEquip kind, int stonesSpent)
    {
        // The refund is rounded down for each piece. Quality 2 with 12 stones spent gives 2 + 7 +
        // 1 = 10.
        var stones = kind.Quality + (int)MathF.Floor(stonesSpent * RefundShare) + 1;
        return kind.Quality == EquipManager.TopQuality ? new(stones, SuitStones: 2, FumoStones: 1) : new(stones, 0, 0);
    }

    public static ResolveYield operator +(ResolveYield a, ResolveYield b) =>
        new(a.StrengthStones + b.StrengthStones, a.SuitStones + b.SuitStones, a.FumoStones + b.FumoStones);

    /// <summary>The stones as questions and toasts list them.</summary>
    public string Text =>
        $"强化石x{StrengthStones}" + (SuitStones > 0 ? $"，套装石x{SuitStones}，附魔石x{FumoStones}" : "");

    /// <summary>
    /// Counts of 0 are skipped, so a lesser piece adds no suit or fumo stones.
    /// </summary>
    public void Grant(bool persist, bool notify)
    {
        Add(ItemId.StrengthStone, StrengthStones);
        Add(ItemId.SuitStone, SuitStones);
        Add(ItemId.FumoStone, FumoStones);

        void Add(int id, int count)
        {
            if (count > 0)
                ItemManager.Instance.AddItemCount(ResourceType.Item, id, count, persist, notify);
        }
    }
}
