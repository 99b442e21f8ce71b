/*
 * Runs the diamond bank page on top of DiamondBank, which holds the account and makes the changes
 * to it. onLoadPage draws three parts: the offer, the matured deposit and today's purchase. Buying
 * passes checkCanBuy, a prompt and checkCanBuy again before DiamondBank.Buy; cashing goes through
 * compGetClick; a refresh reaches rankRefresh either directly or by way of an advert. After each
 * change the affected parts are drawn again from the account.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.Bank;

public sealed class DiamondBankViewLogic : ZKUIPage
{
    private static MBank Account => DiamondBank.Account;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Sell/btn_AdsRefresh", onBtnAdsRefreshClick);
        go.OnClick("node_Award/comp_LastDay/btn_Buy", compGetClick, silent: true);
        go.OnClick("node_Award/comp_Today/btn_Buy", compGetClick, silent: true);
        onLoadPage();
    }

    private void onLoadPage()
    {
        showSell();
        showLastDayBuy();
        showTodayBuy();
    }

    private void showTodayBuy() => showDeposit("comp_Today", "txt_Empty2", DiamondBank.BoughtToday);

    private void showLastDayBuy()
    {
        showDeposit("comp_LastDay", "txt_Empty1", DiamondBank.BoughtEarlier);
        // LastState 1 means the deposit has been paid out; the card stays visible, with its button
        // grey and relabelled.
        transform.SetGrey("node_Award/comp_LastDay/btn_Buy", Account.LastState == 1);
        transform.SetText("node_Award/comp_LastDay/btn_Buy/txt_Label", Account.LastState == 1 ? "已领取" : "领取本息");
    }

    private void showSell()
    {
        // RefreshCnt counts refreshes used, so with a limit of 5 and 2 used the text shows 3 of 5.
        transform.Format("node_Sell/txt_RefreshCnt", BankRefreshCnt - Account.RefreshCnt, BankRefreshCnt);
        foreach (var (slot, product) in DiamondBank.Offer.Index())
        {
            var comp = transform[$"node_Sell/comp_Bank{slot + 1}"];
            showProduct(comp, product);
            comp.SetText("btn_Buy/txt_Cost", $"{product.Diamond}");
            // State is kept by slot, not by product, because the offer may hold one product twice
            // and just the bought slot should turn grey. The other slots stay as they are, and
            // checkCanBuy refuses them.
            comp.SetGrey("btn_Buy", Account.States[slot] == 1);
            comp.OnClick("btn_Buy", () => compBuyClick(slot, product), silent: true);
        }
    }

    /// <summary>
    /// A null product means no such deposit: its card is hidden and the empty note takes its place.
    /// </summary>
    private void showDeposit(string comp, string emptyNote, DataBank? product)
    {
        var deposits = transform["node_Award"];
        deposits.SetActive(comp, product is not null);
        deposits.SetActive(emptyNote, product is null);
        if (product is not null)
            showProduct(deposits[comp], product);
    }

    private static void showProduct(Node comp, DataBank product)
    {
        comp.SetSprite("Bg", Sprites.Other($"color_bank_{product.Quality}"));
        comp.SetSprite("img_Fund", Sprites.Other($"bank_fund_{product.Quality}"));
        comp.Format("txt_Name", product.Diamond);
        // Interest is in thousandths, so dividing by 10 gives whole percent: 50 shows as 5%, and
        // 1000 diamonds then yield 50.
        comp.Format("txt_Interest", product.Interest / 10);
        comp.Format("txt_Get", DiamondBank.Yield(product));
    }

    /// <summary>
    /// Tells whether the purchase may go ahead, and shows the reason if not. The first rule that
    /// fails decides the message.
    /// </summary>
    private static bool checkCanBuy(DataBank product)
    {
        if (!DBManager.Instance.TableIsExist("bank"))
            return GameUtil.Refuse("数据获取失败！");
        // TodaySel holds the id of today's product, and 0 stands for none. This is what limits
        // purchases to one a day, whichever slot is clicked.
        if (Account.TodaySel != 0)
            return GameUtil.Refuse("今日已购买！");
        return Diamonds.Cover(product.Diamond) || GameUtil.Refuse("钻石不足！");
    }

    private void compBuyClick(int slot, DataBank product)
    {
        if (!checkCanBuy(product))
            return;

        CommonTipsViewLogic.Ask(
            $"确定花费{green(product.Diamond)}钻石购买此产品吗？次日可以领取本金+利息共{green(DiamondBank.Payout(product))}钻石。",
            () =>
            {
                // The account may have changed while the prompt was open, so the rules are checked
                // again right before paying.
                if (!checkCanBuy(product))
                    return;

                DiamondBank.Buy(slot, product);
                GameUtil.ShowMessage($"购买成功，花费 {product.Diamond} 钻石！");
                onLoadPage();
            }
        );

        static string green(int count) => ColorManager.Instance.StringAddColor($"{count}", ColorType.Green);
    }

    private void compGetClick()
    {
        // A deposit already paid out is told apart from a missing one just for the message. Past
        // this block, product is known to be non-null.
        if (Account.LastState != 0 || DiamondBank.BoughtEarlier is not { } product)
        {
            GameUtil.ShowMessage(Account.LastState != 0 ? "本金及利息已领取！" : "尚未购买产品！");
            return;
        }

        // Cash marks the deposit as paid and saves before it grants, so another click stops at the
        // check above. For 1000 diamonds at interest 50 it grants 1050.
        DiamondBank.Cash(product);
        GameUtil.ShowMessage($"领取成功，获得本金+利息共 {DiamondBank.Payout(product)} 钻石！");
        onLoadPage();
        RedPointManager.Instance.UpdateGearRedPoint();
    }

    private void onBtnAdsRefreshClick()
    {
        // The limit is tested before the advert is offered, so nobody is asked to watch one for a
        // refresh that would be refused.
        if (Account.RefreshCnt >= BankRefreshCnt)
        {
            GameUtil.ShowMessage("今日刷新次数已达上限！");
            return;
        }

        if (PlayerManager.Instance.GetMPlayer().CanSkipAds)
        {
            rankRefresh();
            return;
        }
        AdvertGate.Ask(
            $"确定看广告刷新当前产品吗？每日最多刷新{BankRefreshCnt}次，当前：{Account.RefreshCnt}，确定将立即播放广告！",
            rankRefresh
        );
    }

    private void rankRefresh()
    {
        DiamondBank.RenewOffer();
        // The page may have closed during the advert. The new offer is saved in either case, and
        // just the drawing is skipped. Deposits do not depend on the offer, so showSell is enough.
        if (isActive())
            showSell();
    }
}
