/*
 * Sells artifacts for diamonds, singly from a list that can be refreshed or in random packs. The
 * manager supplies goods and prices; this page asks the player, calls the manager and redraws. A
 * single purchase runs from onBuyClick through the question to buyFixed, and a pack purchase from
 * onBtnRandomBuyClick to buyPacks. The player's FreeCount counts free and advert refreshes alike,
 * and decides which refresh button shows.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features;

namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>The artifact shop.</summary>
public sealed class ArtifactHouseViewLogic : ZKUIPage
{
    /// <summary>
    /// Both limits are compared with the same FreeCount: refreshes 1 to 3 are free, and 4 to 20
    /// need an advert or the right to skip it.
    /// </summary>
    private const int FreeRenewals = 3;
    private const int MostRenewals = 20;
    private const int BulkPacks = 10;

    /// <summary>
    /// Either 1 or BulkPacks. The shown price, the question and the purchase all use it, so they
    /// agree.
    /// </summary>
    private int packs;

    private static ArtifactManager Artifacts => ArtifactManager.Instance;

    private static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Sell/btn_FreeRefresh", onBtnFreeRefreshClick);
        go.OnClick("node_Sell/btn_AdsRefresh", onBtnAdsRefreshClick);
        go.OnClick("node_Award/btn_RandomBuy", onBtnRandomBuyClick);
        go.OnClick("node_Award/btn_Ten", onBtnTenClick);
        Every(1, showCountdown);

        // Must come before showFixedList, which draws whatever list the manager holds at that
        // moment.
        Artifacts.RefreshFixedArtifact();
        packs = 1;
        showFixedList();
        showCountdown();
        showPacks();
    }

    private void showFixedList()
    {
        var sell = transform["node_Sell"];
        foreach (var (position, artifact) in Artifacts.GetFixedSellArtifacts().Index())
        {
            var card = sell[$"comp_Artifact{position + 1}"];
            // Sold out is looked up by star, while price and purchase go by id.
            var soldOut = Artifacts.IsFixedSoldOut(artifact.Star);
            card.ShowArtifact(artifact);
            card.SetSprite("img_Light", new Spotlight(ArtifactDisplay.HueOf(artifact)));
            card.SetText("txt_Cost", $"{Artifacts.GetFixedBuyCost(artifact.Id)}");
            card.SetGrey("btn_Buy", soldOut);
            card.SetText("btn_Buy/txt_Label", soldOut ? "已购买" : "购买");
            AddButton(card, onArtifactClick, "btn_Bg", artifact.Id);
            AddButton(card, onBuyClick, "btn_Buy", artifact.Id);
        }

        sell.SetActive("btn_FreeRefresh", Player.FreeCount < FreeRenewals);
        sell.SetActive("btn_AdsRefresh", Player.FreeCount >= FreeRenewals);
        // After 5 refreshes this reads 15/20.
        sell.SetText("txt_RefreshCnt", $"（{MostRenewals - Player.FreeCount}/{MostRenewals}）");
    }

    private void showCountdown()
    {
        // A refresh time already past shows as 0, and the upper bound keeps the cast within an
        // int.
        var left = (int)Math.Clamp(Artifacts.GetMArtifactHouse().RefreshTick - GameUtil.NowTick(), 0, int.MaxValue);
        transform.SetText("node_Sell/txt_RefreshTime", "下次刷新: " + GameUtil.SecToHourStr(left));
    }

    private void showPacks()
    {
        transform.SetActive("node_Award/btn_Ten/img_Select", packs == BulkPacks);
        transform.SetActive("node_Award/node_Discount", ArtifactManager.PacksAreOnSale);
        // Ten packs cost exactly ten times one pack.
        transform.SetText("node_Award/txt_Cost", $"{Artifacts.GetRandomBuyCost(onlyFix: true) * packs}");
    }

    private static void onArtifactClick(int id) => ShowPage<ArtifactDetailViewLogic>(id);

    private void onBuyClick(int id) =>
        CommonTipsViewLogic.Ask(
            $"确认花费{ArtifactDisplay.PriceText(Artifacts.GetFixedBuyCost(id))}购买该神器吗？",
            () => buyFixed(id)
        );

    private void buyFixed(int id)
    {
        // If the manager declines, there is no success message, no event and no redraw.
        if (!Artifacts.FixedBuyArtifact(id))
            return;

        GameUtil.ShowMessage("购买成功！");
        // Sent as an array, the same shape that buyPacks sends, so a listener can treat both
        // alike.
        NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactAdd, new[] { id });
        redraw();
    }

    private void onBtnFreeRefreshClick() => artifactRefresh();

    private void onBtnAdsRefreshClick()
    {
        // Checked before the right to skip adverts, so that right does not lift the limit of 20.
        if (Player.FreeCount >= MostRenewals)
            GameUtil.ShowMessage("今日刷新次数已达上限！");
        else if (Player.CanSkipAds)
            artifactRefresh();
        else
            AdvertGate.Ask("今日免费次数已用完，确定看广告刷新正在出售的神器吗？确定将立即播放广告！", artifactRefresh);
    }

    private void artifactRefresh()
    {
        // Counted before redraw, which reads FreeCount: the third free refresh brings up the
        // advert button at once.
        PlayerManager.Instance.Change(player => player.FreeCount++);
        Artifacts.RefreshArtifact();
        redraw();
        GameUtil.ShowMessage("刷新成功！");
    }

    private void onBtnTenClick()
    {
        packs = packs == 1 ? BulkPacks : 1;
        showPacks();
    }

    private void onBtnRandomBuyClick()
    {
        // The same formula as in showPacks, so the question names the price on the panel.
        var price = Artifacts.GetRandomBuyCost(onlyFix: true) * packs;
        if (!Diamonds.Cover(price))
        {
            GameUtil.ShowMessage("钻石数量不足！");
            return;
        }

        var count = $" {RandomSellArtifactCount * packs} ".Colored(ColorType.Yellow);
        var star = $" {ArtifactManager.TopStar} ".Colored(ColorType.Yellow);
        // Each pack promises one artifact of the top star, so the number promised equals the
        // number of packs.
        CommonTipsViewLogic.Ask(
            $"确认花费{ArtifactDisplay.PriceText(price)} 随机购买{count}个神器吗？必定获得{packs}个{star}星神器。",
            buyPacks
        );
    }

    private void buyPacks()
    {
        List<Res> bought = [];
        for (var i = 0; i < packs; i++)
        {
            int[] ids = [.. Artifacts.RandomBuyArtifacts().Select(artifact => artifact.Id)];
            // A pack that yields nothing is passed over, so the others still reach the award page
            // and the save below.
            if (ids.Length == 0)
                continue;

            NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactAdd, ids);
            bought.AddRange(ids.Select(id => new Res(ResourceType.Artifact, id, 1)));
        }

        // One save after the loop covers all the packs.
        Artifacts.ArtifactPersist();
        ShowPage<CommonAwardViewLogic>(bought);
        // Counts packs and not artifacts, so a bulk purchase adds 10.
        CondManager.Instance.AddCondCount(CondType.ArtifactBuyCnt, packs);
        redraw();
    }

    /// <summary>Any purchase may lower any price. An advert's reward may come after the page has closed.</summary>
    private void redraw()
    {
        if (!isActive())
            return;

        showFixedList();
        showPacks();
    }
}
