/*
 * Runs the main task dialog, which shows MainTaskChain.Next and claims it. onLoadPage redraws the
 * whole page from the chain, on opening and at each MainTaskChange event. A claim therefore
 * touches no nodes itself: it advances the chain, grants the award and pushes the event.
 */
using System.Globalization;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.Goals;

public sealed class MainTaskViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Get", onBtnGetClick);
        go.OnClick("node_Btns/btn_NoFinish", () => GameUtil.ShowMessage("任务尚未完成！"));
        Listen(EventDefine.MainTaskChange, _ => onLoadPage());
        onLoadPage();
    }

    private void onLoadPage()
    {
        var task = MainTaskChain.Next;
        var (current, target) = (
            CondManager.Instance.GetTaskCurCount(task),
            CondManager.Instance.GetTaskMaxCount(task)
        );
        var tips = transform["node_Tips"];
        tips.SetText("txt_Name", task?.Name ?? "功德圆满");
        // The task's id doubles as its place in the chain, so ids have to run upwards from 1
        // without gaps.
        tips.Format("txt_Place", task?.Id ?? MainTaskChain.Length, MainTaskChain.Length);
        tips.SetText("txt_Desc", task?.Desc ?? "已全部完成！");
        tips.Format("txt_Progress", current, target);
        tips.SetFill("prog_Task/prog_Value", task is null ? 0 : (float)current / target);

        // Only the first entry of the award is shown, while a claim grants the whole of it.
        showAward(task is null ? null : GameUtil.resToArray(task.Award)[0]);
        transform.SetGrey("node_Btns/btn_Get", task is null);
        // With the chain finished, the buttons keep the state they had, so the claim button stays
        // in view, greyed.
        if (task is null)
            return;

        transform.SetActive("node_Btns/btn_Get", current >= target);
        transform.SetActive("node_Btns/btn_NoFinish", current < target);
    }

    private void showAward(Res? award)
    {
        var cost = transform["node_Cost"];
        cost.SetActive("img_Award", award is not null);
        cost.SetSprite("img_Award", award is null ? null : SpriteManager.Instance.GetIconSptByRes(award));
        cost.SetText("txt_Item", award is null ? "" : GameUtil.GetResName(award));
        cost.SetText(
            "txt_Award",
            award is null ? "无奖励" : string.Create(CultureInfo.InvariantCulture, $"x{award.Count:G15}")
        );
    }

    private static void onBtnGetClick()
    {
        // A tap after the last task ends here without a message.
        if (MainTaskChain.Next is not { } task)
            return;
        if (!MainTaskChain.IsMet(task))
        {
            GameUtil.ShowMessage("任务尚未完成！");
            return;
        }

        // The task was read before this call, since Next now gives the following one. The step is
        // saved before the award is granted.
        MainTaskChain.Advance();
        GameUtil.GetReward(task.Award);
        // Pushed after Advance, or the redraw would show the claimed task again.
        NotifacitionCenter.Instance.PushNotification(EventDefine.MainTaskChange);
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }
}
