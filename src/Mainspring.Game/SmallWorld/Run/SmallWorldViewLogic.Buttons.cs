/*
 * Ties the run page's clicks to what they do. BindButtons looks up the nodes that SmallWorldView
 * names; several buttons merely open another page, while leaving, restarting and jumping to the
 * best stage ask first and act in the callback of the question. Changes to the run itself are made
 * by World, and the handlers here add the closing of pages, the tips and the redrawing.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.SmallWorld.Awards;

namespace Mainspring.Game.SmallWorld.Run;

public sealed partial class SmallWorldViewLogic
{
    private void BindButtons(Node go)
    {
        go.OnClick("node_Btns/node_Right/btn_Close", onBtnCloseClick);
        go.OnClick("node_Btns/node_Right/btn_Restart", onBtnRestartClick);
        go.OnClick("node_Btns/node_Right/btn_Max", onBtnMaxClick);
        go.OnClick("node_Btns/node_Left/btn_BuffList", () => ShowPage<SmallWorldBuffListViewLogic>());
        go.OnClick("node_Btns/node_Left/btn_AwardList", () => ShowPage<SmallWorldAwardViewLogic>());
        go.OnClick("node_Btns/node_Left/btn_AwardDaily", () => ShowPage<SmallWorldAwardDailyViewLogic>());
        go.OnClick("node_Btns/node_Left/btn_FuncExplain", () => ShowPage<FuncExplainViewLogic>(FuncExplain.SmallWorld));
        go.OnClick("node_Stage/btn_AwardBox", () => ShowPage<SmallWorldAwardViewLogic>());
        go.OnClick("node_Stage/img_BigGear", onBtnBigGearClick);
        for (var index = 0; index < SmallWorldManager.TeamSize; index++)
        {
            // The empty path stands for the card itself and the next line binds its icon, so a
            // click on either opens the same page.
            AddButton(GearCard(index), onGearClick, "", index);
            AddButton(GearCard(index), onGearClick, "Img_Icon", index);
        }
    }

    /// <summary>
    /// Passes on the place in the team, counted from 0, and not the gear's id.
    /// </summary>
    private static void onGearClick(int index) => ShowPage<SmallWorldGearInfoViewLogic>(index);

    /// <summary>
    /// Tap deals the damage and pays the gold before it returns, and shows no text of its own.
    /// </summary>
    private void onBtnBigGearClick() => showTips("点击: -" + GameUtil.NumToString(World.Tap()));

    private void onBtnCloseClick() =>
        CommonTipsViewLogic.Ask(
            "确定退出小世界吗？小世界将保存进度。",
            () =>
            {
                // Strikes add to the stage's progress without writing it, so it is written here
                // before the page goes.
                World.SmallWorldPersist();
                Close();
            }
        );

    private void onBtnRestartClick() => CommonTipsViewLogic.Ask("确定重启小世界吗？小世界将重新开始。", EndRun);

    private void onBtnMaxClick()
    {
        // Comes before the question, so a player without the privilege gets the message alone.
        if (!PlayerManager.Instance.GetMPlayer().CanSkipAds)
        {
            GameUtil.ShowMessage("至尊特权开启一键最高！");
            return;
        }

        CommonTipsViewLogic.Ask(
            "确定一键最高吗？一键最高无法获得金币，buff，只会将当前关卡达到历史最高，方便领取每日奖励。",
            () =>
            {
                World.JumpToMaxStage();
                // The jump changes nothing but the run's data, so the page has to draw the new
                // stage itself.
                showStage();
            }
        );
    }

    /// <summary>The pages that show the run's gears and buffs close first: in a moment there will be none.</summary>
    private void EndRun()
    {
        // FindPage gives null for a page that is not open, which the loop skips. This page stands
        // last, after those opened from it.
        ZKUIPage?[] pages =
        [
            FindPage<SmallWorldGearFollowViewLogic>(),
            FindPage<SmallWorldGearInfoViewLogic>(),
            FindPage<SmallWorldBuffDetailViewLogic>(),
            FindPage<SmallWorldBuffListViewLogic>(),
            FindPage<SmallWorldAwardViewLogic>(),
            FindPage<SmallWorldAwardDailyViewLogic>(),
            this,
        ];
        foreach (var page in pages)
            page?.Close();
        World.LeaveSmallWorld();
    }
}
