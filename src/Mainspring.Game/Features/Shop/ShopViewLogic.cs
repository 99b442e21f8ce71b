namespace Mainspring.Game.Features.Shop;

/// <summary>The shop's recharge products as a dialog. No button leads here.</summary>
public sealed class ShopViewLogic() : ShopPage(ShopOffer.RechargeTab)
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        base.Awake(go);
    }

    protected override void updateBtnState(Node button, bool isShown) => button.Active = isShown;
}
