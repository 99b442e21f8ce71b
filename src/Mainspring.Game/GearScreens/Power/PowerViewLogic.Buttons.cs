/*
 * Handles the first tab's side buttons, their red dots and the entry for the login event.
 * BindButtons, called from Awake, ties node names to handlers, most of which open a page and count
 * the click towards a goal. InitRedPoint asks RedPointCheckManager about six of the buttons, and
 * showNewYear decides whether the event's button is visible and what it says. The event is looked
 * up afresh at each use, so a click sees its present state and not the one from loading.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.Rank;
using Mainspring.Game.Features.RedPoints;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.GearScreens.Ranking;
using static Mainspring.Game.GearScreens.CountedButtons;

namespace Mainspring.Game.GearScreens.Power;

public sealed partial class PowerViewLogic
{
    /// <summary>
    /// Null when the manager has no activity of this type. Both users handle that, one with a
    /// message and the other by hiding the button.
    /// </summary>
    private static MActivity? LoginEvent => ActivityManager.Instance.GetActivityByType((int)ActivityType.Common);

    private Node node_Btns => transform["node_Btns"];

    /// <summary>
    /// Open to other classes, so it can be called while the page has no game object, and it then
    /// does nothing.
    /// </summary>
    public void InitRedPoint()
    {
        if (gameObject is null)
            return;

        var checks = RedPointCheckManager.Instance;
        node_Btns.ShowDot("btn_SignIn", checks.CheckSignIn());
        node_Btns.ShowDot("btn_MainTask", checks.CheckMainTask());
        node_Btns.ShowDot("btn_GetDiamond", checks.CheckGetDiamond());
        node_Btns.ShowDot("btn_Achieve", checks.CheckAchieve());
        node_Btns.ShowDot("btn_EquipBag", checks.CheckEquip());
        node_Btns.ShowDot("btn_Set", checks.CheckSet());
    }

    /// <summary>
    /// The ranking needs a role name, so a player without one is sent to create it first. That
    /// detour is not counted as a click.
    /// </summary>
    private static void onBtnRankClick()
    {
        if (PlayerManager.Instance.GetMPlayer().RoleName == "")
            ShowPage<CreateRoleViewLogic>();
        else
            OpenAndCount<RankViewLogic>();
    }

    /// <summary>
    /// Opens no page yet, but the click still counts towards the goal.
    /// </summary>
    private static void onBtnDailyTaskClick()
    {
        GameUtil.ShowMessage("暂未开放！");
        CountClick();
    }

    private static void onBtnNewYearClick()
    {
        // The button's visibility is set when the page loads, so the event can be gone by the time
        // of the click. Asking again here gives a message in that case.
        if (LoginEvent is null)
            GameUtil.ShowMessage("活动已结束！");
        else
            ShowPage<NewYearViewLogic>();
    }

    private static void onBtnStagePassClick() => ShowPage<StagePassAwardViewLogic>();

    private void BindButtons()
    {
        node_Btns.OnClick("btn_GetDiamond", OpenAndCount<GetDiamondViewLogic>);
        node_Btns.OnClick("btn_MainTask", OpenAndCount<MainTaskViewLogic>);
        // Counts the click and opens nothing.
        node_Btns.OnClick("btn_Stage", CountClick);
        node_Btns.OnClick("btn_Achieve", OpenAndCount<AchieveViewLogic>);
        node_Btns.OnClick("btn_SignIn", OpenAndCount<SignInViewLogic>);
        node_Btns.OnClick("btn_Set", OpenAndCount<SetViewLogic>);
        node_Btns.OnClick("btn_Rank", onBtnRankClick);
        node_Btns.OnClick("btn_DailyTask", onBtnDailyTaskClick);
        node_Btns.OnClick("btn_PowerRank", OpenAndCount<GearPowerRankViewLogic>);
        node_Btns.OnClick("btn_EquipBag", OpenAndCount<EquipListViewLogic>);
        node_Btns.OnClick("btn_NewYear", onBtnNewYearClick);
        node_Btns.OnClick("btn_StagePass", onBtnStagePassClick);
    }

    /// <summary>
    /// Reads the activity once, so that visibility and label agree. If the activity has no
    /// configuration, the label is left blank.
    /// </summary>
    private void showNewYear()
    {
        var activity = LoginEvent;
        node_Btns.SetActive("btn_NewYear", activity is not null);
        if (activity is not null)
            node_Btns.SetText(
                "btn_NewYear/txt_Label",
                ActivityManager.Instance.GetDataActivityById(activity.Id)?.Name ?? ""
            );
    }
}
