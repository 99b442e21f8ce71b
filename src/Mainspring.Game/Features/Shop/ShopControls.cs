/*
 * Writes a ShopOffer into the goods, price and limit nodes, so that a shop row and the purchase
 * dialog show an entry alike.
 */
namespace Mainspring.Game.Features.Shop;

/// <summary>Fills the controls that a row of the shop and the buy dialog have in common.</summary>
internal static class ShopControls
{
    public static void ShowGoods(this Node cell, ShopOffer offer)
    {
        cell.ShowReward(offer.First);
        cell.SetText("txt_Count", offer.AmountText);
        cell.SetSprite(
            "img_Icon",
            offer.IsRecharge
                ? Sprites.Of(IconType.Recharge, offer.Data.CostCnt)
                : Sprites.Of(IconType.ItemSmall, offer.First.ID)
        );
    }

    public static void ShowPrice(this Node price, ShopOffer offer)
    {
        price.SetActive("img_Cost", !offer.IsRecharge);
        price.SetText("txt_Cost", offer.PriceText);
    }

    public static void ShowLimit(this Node label, ShopOffer offer, string prefix)
    {
        label.Active = offer.IsLimited;
        // With a limit of 5 and 2 bought this reads 3/5. An unlimited entry gets a text too, but
        // its label is inactive.
        label.SetText("", RewardKit.Allowance($"{prefix}{offer.LeftToday}/{offer.Data.Limit}", offer.LeftToday));
    }
}
