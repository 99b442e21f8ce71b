/*
 * Drives the sign-in dialog. Awake sets up the privilege strip and passes each day to updateComp,
 * which draws its card from the day's state. A claim goes through SignInCalendar and then redraws
 * that card, while the one-key claim asks first and gathers its rewards from OneKeyClaim.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.SignIn;

public sealed class SignInViewLogic : ZKUIPage
{
    private static bool HasPrivilege => PlayerManager.Instance.GetMPlayer().CanSkipAds;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_OnekeyAds", onBtnOnekeyAdsClick);
        go.OnClick("node_Tequan/btn_BuyTequan", onBtnBuyTequanClick);
        // An owner of the privilege gets the button in its disabled state, and below it the label
        // that says so.
        SetButtonState(go["node_Tequan/btn_BuyTequan"], !HasPrivilege);
        if (HasPrivilege)
            go.SetText("node_Tequan/btn_BuyTequan/txt_Label", "已购买");

        go.Format("txt_Tips", SignInCalendar.CurrentDay);
        SignInCalendar.Days.ForEach(updateComp);
    }

    /// <summary>
    /// Serves both the first drawing and the redraw after a claim, so it sets each part for every
    /// state instead of only switching things on.
    /// </summary>
    private void updateComp(MSignIn day)
    {
        var (comp, award) = (transform[$"node_SignIn/comp_Signin{day.Id}"], SignInCalendar.AwardOf(day.Id));
        AddButton(comp, onBtnGetClick, "btn_Get", day);
        comp.OnClick("btn_Day", onBtnDayClick);
        comp.OnClick("btn_Received", onBtnReceivedClick);

        comp.SetText("txt_Day", award.Day);
        comp.SetText("txt_Award", award.Desc);
        comp.SetSprite("img_Award", Sprites.Other($"signin_award_{award.Type}"));
        comp.SetGrey("img_Award", day.State == MSignIn.Claimed);
        comp.SetActive("img_Select", day.State == MSignIn.Claimable);
        // State is one value, so exactly one of the three buttons shows for a closed, claimable or
        // claimed day.
        comp.SetActive("btn_Day", day.State == MSignIn.Closed);
        comp.SetActive("btn_Get", day.State == MSignIn.Claimable);
        comp.SetActive("btn_Received", day.State == MSignIn.Claimed);
    }

    private void onBtnGetClick(MSignIn day)
    {
        // Checked again at the click, because Claim itself doesn't look at the state.
        if (day.State != MSignIn.Claimable)
            return;

        SignInCalendar.Claim(day.Id);
        GameUtil.ShowMessage("签到成功！");
        // Reads day.State anew, which relies on Claim having changed this same object through the
        // cache.
        updateComp(day);
        // Claiming can settle what a red point stands for, so the marks are brought up to date.
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }

    private static void onBtnDayClick() => GameUtil.ShowMessage("不满足签到条件！");

    private static void onBtnReceivedClick() => GameUtil.ShowMessage("奖励已领取！");

    private static void onBtnBuyTequanClick() => GameUtil.ShowMessage("未开放");

    private static void onBtnOnekeyAdsClick()
    {
        // The button stays clickable without the privilege and explains itself with a message.
        if (!HasPrivilege)
        {
            GameUtil.ShowMessage("尚未解锁至尊特权！");
            return;
        }

        CommonTipsViewLogic.Ask(
            "一键领取钻石福利内视频广告和转盘奖励，请确认已镶嵌钻石，转盘神器。是否确认领取？",
            claimEverything
        );
    }

    /// <summary>
    /// Runs as the callback of the confirmation, so nothing is collected until the player agrees.
    /// </summary>
    private static void claimEverything()
    {
        var rewards = OneKeyClaim.Collect();
        // With nothing collected, the player gets a message of their own instead of a success with
        // no rewards.
        if (rewards.Count == 0)
        {
            GameUtil.ShowMessage("当前无可领奖励");
            return;
        }

        GameUtil.GetReward(rewards);
        GameUtil.ShowMessage("领取成功！");
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }
}
