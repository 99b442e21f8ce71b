/*
 * Runs the free-diamond page: Awake makes a card per listed offer, and a click goes by offer type
 * to an advert, a share, the wheel or the daily gift. Each path spends the use through
 * FreeDiamondOffer.Use, hands out what it earns, then calls showUsed to redraw the card and the
 * red dots. An offer reads its counts from the save at each access, so the one captured by a
 * button stays current. A timer refreshes the cooldowns every second.
 */
using System.Globalization;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.RedPoints;
using Mainspring.Game.Features.Wheel;

namespace Mainspring.Game.Features.FreeDiamonds;

public sealed class GetDiamondViewLogic : ZKUIPage
{
    /// <summary>
    /// Stands in for the offer's id in the button picture's name while an advert award is free.
    /// </summary>
    private const int FreeUsePicture = 5;
    private const int SecondsPerHour = 3600;

    private static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    /// <summary>
    /// Counts awards paid without an advert, not uses of the offer: with a limit of 3, an AdsCount
    /// of 0, 1 or 2 still leaves one free.
    /// </summary>
    private static bool HasFreeAdvert => Player.AdsCount < FreeDiamondOffer.FreeAdverts;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);
        foreach (var offer in FreeDiamondOffer.All.Where(offer => offer.IsListed))
        {
            var comp = GameUtil.CreateComp("comp_GetDiamond", go["node_Scroll/grid_Content"]);
            AddButton(comp.Named($"comp_GetDiamond{offer.Data.Id}"), onBtnGetDiamondClick, "btn_Get", offer);
            updateComp(offer);
        }
        Every(1, updateCooldowns);
    }

    // Null once the page has closed, which an advert may outlast.
    private Node? compOf(FreeDiamondOffer offer) =>
        gameObject?.Find($"node_Scroll/grid_Content/comp_GetDiamond{offer.Data.Id}");

    /// <summary>
    /// Does nothing when the card is gone, so it may be called after an advert that outlasted the
    /// page.
    /// </summary>
    private void updateComp(FreeDiamondOffer offer)
    {
        if (compOf(offer) is not { } comp)
            return;

        // Null for other types, and for a gift once the days run out; the texts below then fall
        // back to the offer's own row.
        var gift = offer.Type == GetDiamondType.Gift ? FreeDiamondOffer.TodaysGift : null;
        var icon = Sprites.Other($"getdiamond_icon_{offer.Data.Id}");
        comp["img_Stage"].On(Spotlight.For(icon) with { Rays = true });
        comp.SetSprite("img_Stage/img_Icon", icon);
        comp.SetText("txt_Name", gift?.Name ?? offer.Data.Name);
        comp.SetText("txt_Desc", gift?.Desc ?? describe(offer));
        comp.Format("txt_Count", RewardKit.Allowance($"{offer.UsesLeft}/{offer.MaxTimes}", offer.UsesLeft));

        var isFree = offer.Type == GetDiamondType.Ads && HasFreeAdvert;
        comp.SetSprite("btn_Get/img_Use", Sprites.Other($"getdiamond_btn_{(isFree ? FreeUsePicture : offer.Data.Id)}"));
        comp.SetText("btn_Get/txt_Label", actionOf(offer));
        showCooldown(comp, offer);
    }

    // Only an entry that pays diamonds has a number to put into its text.
    private static string describe(FreeDiamondOffer offer) =>
        offer.DiamondsPerUse == 0
            ? offer.Data.Desc
            : string.Format(CultureInfo.InvariantCulture, offer.Data.Desc, offer.DiamondsPerUse);

    private static string actionOf(FreeDiamondOffer offer) =>
        offer.Type switch
        {
            GetDiamondType.Ads => HasFreeAdvert || Player.CanSkipAds ? "免费领取" : "观看广告",
            GetDiamondType.Share => "分享",
            GetDiamondType.Turnable => "启动转盘",
            _ => "领取",
        };

    private void updateCooldowns()
    {
        // Includes offers that Awake left out; they have no card, so compOf returns null and they
        // are skipped.
        foreach (var offer in FreeDiamondOffer.All)
        {
            if (compOf(offer) is { } comp)
                showCooldown(comp, offer);
        }
    }

    private static void showCooldown(Node comp, FreeDiamondOffer offer)
    {
        var left = offer.CooldownLeft;
        // The hour is dropped below 3600 seconds, so 3599 is shown without it and 3600 with it.
        var clock = GameUtil.SecToHourStr(left, ignoreHour: left < SecondsPerHour);
        comp.SetText("txt_Cooldown", offer.Data.Cooldown == 0 ? "" : $"冷却: {clock}");
        comp.SetGrey("btn_Get", left > 0 || offer.UsesLeft <= 0);
    }

    private void onBtnGetDiamondClick(FreeDiamondOffer offer)
    {
        switch (offer.Type)
        {
            case GetDiamondType.Ads:
                playAds(offer);
                break;
            case GetDiamondType.Share:
                getAward(offer);
                break;
            case GetDiamondType.Turnable:
                startTurnable(offer);
                break;
            case GetDiamondType.Gift:
                getGift(offer);
                break;
        }
    }

    /// <summary>
    /// Tells the player why an offer cannot be used. Uses are checked first, so an offer that is
    /// both spent and cooling down reports only the missing uses.
    /// </summary>
    private static bool checkReady(FreeDiamondOffer offer)
    {
        if (offer.UsesLeft <= 0)
            return GameUtil.Refuse("次数不足！");
        return offer.CooldownLeft == 0 || GameUtil.Refuse($"{offer.Data.Name}冷却中！");
    }

    private void playAds(FreeDiamondOffer offer)
    {
        if (!checkReady(offer))
            return;

        if (Player.CanSkipAds || HasFreeAdvert)
        {
            // Counted before the award so that the redraw in getAward already shows whether the
            // next one is free. Players who can skip adverts are counted too.
            PlayerManager.Instance.Change(player => player.AdsCount++);
            getAward(offer);
            return;
        }
        // The award waits for the callback, and getAward checks the offer again because its state
        // may have changed since the question was asked.
        AdvertGate.Ask("今日免费次数已用完，确定看广告领取钻石吗？确定将立即播放广告！", () => getAward(offer));
    }

    private void getAward(FreeDiamondOffer offer)
    {
        if (!checkReady(offer))
            return;

        offer.Use();
        Diamonds.Grant(offer.DiamondsPerUse);
        GameUtil.ShowMessage($"成功获得{Diamonds.Describe(offer.DiamondsPerUse)}！");
        // Only adverts and shares reach this method, so whatever is not an advert counts as a
        // share.
        var counter = offer.Type == GetDiamondType.Ads ? CondType.PlayAdsCnt : CondType.ShareGameCnt;
        CondManager.Instance.AddCondCount(counter, 1);
        showUsed(offer);
    }

    private void startTurnable(FreeDiamondOffer offer)
    {
        if (!checkReady(offer))
            return;

        CommonTipsViewLogic.Ask(
            "每次转盘奖励是随机的，启动后次数即会减少，确定启动转盘吗？",
            () =>
            {
                // The use is spent only once the player agrees. The wheel is drawn before its page
                // opens, and the page receives the finished result.
                offer.Use();
                ShowPage<TurnableViewLogic>(StageManager.Instance.DrawWheel());
                showUsed(offer);
            }
        );
    }

    private void getGift(FreeDiamondOffer offer)
    {
        // No cooldown is checked, since Use never starts one for a gift. The gift is held in a
        // variable before Use, so the one that was checked is the one paid.
        if (offer.UsesLeft <= 0 || FreeDiamondOffer.TodaysGift is not { } gift)
        {
            GameUtil.ShowMessage("今日已领取！");
            return;
        }

        offer.Use();
        GameUtil.GetReward(gift.Award);
        showUsed(offer);
    }

    private void showUsed(FreeDiamondOffer offer)
    {
        updateComp(offer);
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }
}
