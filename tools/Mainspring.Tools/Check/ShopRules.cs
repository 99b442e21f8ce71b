/*
 * Checks shop entries and bank products, which do not depend on each other. The meaning of an
 * entry's cost fields changes with its tab, so CheckEntry splits on the tab after the checks
 * common to both kinds.
 */
using Mainspring.Game.Features.Shop;

namespace Mainspring.Tools.Check;

/// <summary>The shop and the diamond bank.</summary>
internal sealed class ShopRules : ContentRules
{
    protected override void Check()
    {
        foreach (var entry in Rows<DataShop>())
            CheckEntry(entry);

        foreach (var product in Rows<DataBank>())
        {
            RequireRange(product, product.Id, 1);
            RequireRange(product, product.Diamond, 1);
            // Keeps Diamond times Interest within an int: for a Diamond of 1000, Interest may be
            // at most 2147483. Math.Max avoids a division by zero when Diamond is itself wrong.
            RequireRange(product, product.Interest, 0, int.MaxValue / Math.Max(product.Diamond, 1));
            RequireRange(product, product.Weight, 1);
            RequireSprite(product, $"UI/Other/color_bank_{product.Quality}");
            RequireSprite(product, $"UI/Other/bank_fund_{product.Quality}");
        }
        RequireTable<DataBank>(
            Rows<DataBank>().Any(product => product.Quality == (int)ColorType.Red),
            "a product of Quality 5 is needed"
        );
    }

    private void CheckEntry(DataShop entry)
    {
        RequireRange(entry, entry.Type, 1, ShopView.Tabs);
        RequireText(entry, entry.Name);
        RequireText(entry, entry.Desc);
        Require(entry, entry.Limit is -1 or > 0, "Limit must be -1 or above 0");

        var goods = Resources(entry, entry.Item);
        // The first resource supplies the entry's icon, so it must be an item; an empty list skips
        // this.
        if (goods is [var first, ..])
        {
            Reference<DataItem>(entry, first.ID);
            RequireIcon(entry, IconType.ItemSmall, first.ID);
        }
        // The whole text must match when the privilege is among the goods, so two of it, or one
        // bundled with something else, is rejected.
        Require(
            entry,
            entry.Item == $"2_{ItemId.SkipAds}_1" || !goods.Any(res => res.Is(ResourceType.Item, ItemId.SkipAds)),
            "the privilege is sold alone, as 2_2008_1"
        );

        // On the recharge tab CostCnt is the id of a recharge row, not an amount, so the diamond
        // price rules below must not be reached.
        if (entry.Type == ShopOffer.RechargeTab)
        {
            Reference<DataRecharge>(entry, entry.CostCnt);
            RequireIcon(entry, IconType.Recharge, entry.CostCnt);
            return;
        }
        Require(entry, entry.CostType == DiamondId, "the price must be in diamonds");
        RequireRange(entry, entry.CostCnt, 1);
    }
}
