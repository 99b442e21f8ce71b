/*
 * Runs the purchase dialog for one shop entry. Awake wires the buttons and fills the page; each
 * successful purchase fills it again.
 */
namespace Mainspring.Game.Features.Shop;

/// <summary>Sells one entry, and stays open for more. Its page data is the entry's id.</summary>
public sealed class ShopBuyViewLogic : ZKUIPage
{
    protected override bool RebuildsOnShow => true;

    /// <summary>
    /// Builds a new ShopOffer at each read, so only the id in the page data is kept.
    /// </summary>
    private ShopOffer Offer => ShopOffer.ById(Data<int>());

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Cost/btn_Sure", onBtnSureClick);
        onLoadPage();
    }

    private void onLoadPage()
    {
        var (info, offer) = (transform["node_Info"], Offer);
        info["node_Shop"].ShowGoods(offer);
        info.SetText("txt_Name", offer.Data.Name);
        info.SetText("txt_Desc", offer.Data.Desc);
        info["txt_Limit"].ShowLimit(offer, "每日限购: ");
        transform["node_Cost/node_Cost"].ShowPrice(offer);
    }

    private void onBtnSureClick()
    {
        // A refused purchase leaves the page as it was.
        if (Offer.Buy())
            onLoadPage();
    }
}
