/*
 * Shared behaviour of both shop pages: tab buttons, the list of entries and its refresh after a
 * purchase. A derived page picks the first tab and how a tab button looks when shown. Buying
 * itself happens in ShopBuyViewLogic, and its result comes back here as a notification.
 */
namespace Mainspring.Game.Features.Shop;

/// <summary>Lists the shop's entries, a tab at a time.</summary>
public abstract class ShopPage(int firstTab) : ZKUIPage
{
    private Node grid_Content => transform["node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        for (var tab = 1; tab <= ShopView.Tabs; tab++)
            AddButton(go, showTab, $"node_Tab/btn_Tab{tab}", tab);

        // Every tab is one scrolling page, so there is nowhere to turn to.
        SetButtonState(go["node_Page/btn_Left"], false);
        SetButtonState(go["node_Page/btn_Right"], false);
        Listen(EventDefine.ShopBuyItemSuccess, onShopBuySuccess);
        showTab(firstTab);
    }

    protected abstract void updateBtnState(Node button, bool isShown);

    private void showTab(int shown)
    {
        grid_Content.DestroyChildren();
        foreach (var offer in ShopOffer.OnTab(shown))
        {
            // The id in the name is how onShopBuySuccess finds the row again.
            var comp = GameUtil.CreateComp("comp_Shop", grid_Content).Named($"comp_{offer.Data.Id}");
            AddButton(comp, id => ShowPage<ShopBuyViewLogic>(id), "btn_Buy", offer.Data.Id);
            updateComp(comp, offer);
        }

        // Runs over all the tabs, so the button shown before is reset as well.
        for (var tab = 1; tab <= ShopView.Tabs; tab++)
            updateBtnState(transform[$"node_Tab/btn_Tab{tab}"], tab == shown);
    }

    private static void updateComp(Node comp, ShopOffer offer)
    {
        comp.SetText("txt_Name", offer.Data.Name);
        comp.ShowGoods(offer);
        comp["txt_Limit"].ShowLimit(offer, "日限: ");
        comp["node_Cost"].ShowPrice(offer);
    }

    private void onShopBuySuccess(NotifyEvent evt)
    {
        // An entry that isn't on the shown tab has no row, and the event is ignored.
        if (evt.Sender is int id && grid_Content.Find($"comp_{id}") is { } comp)
            updateComp(comp, ShopOffer.ById(id));
    }
}
