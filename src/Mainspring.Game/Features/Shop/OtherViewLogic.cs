namespace Mainspring.Game.Features.Shop;

/// <summary>The shop tab of the main screen.</summary>
public sealed class OtherViewLogic() : ShopPage(firstTab: 2)
{
    protected override void updateBtnState(Node button, bool isShown) => button.SetActive("img_Select", isShown);
}
