/*
 * Fills the day cards of the login event and hands out their gifts. onLoadPage pairs day n with
 * the nth gift in the event's award and lets updateComp set the card's state. btnGetClick marks
 * the day in the activity record, grants the gift and runs onLoadPage again. Record and Event are
 * looked up on each use rather than kept by the page.
 */
namespace Mainspring.Game.Features.Activities;

/// <summary>The gifts of the running login event. It may be shown only while such an event has a record.</summary>
public sealed class NewYearViewLogic : ZKUIPage
{
    private static ActivityManager Activities => ActivityManager.Instance;

    private static MActivity Record =>
        Activities.GetActivityByType((int)ActivityType.Common)
        ?? throw new InvalidOperationException("No login event is running.");

    private static DataActivity Event => DataManager.Instance.GetDal<DalActivity>()[Record.Id];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.SetText("txt_Title", Event.Name);
        // End is shown less one day, so an event ending on 8 March reads as running to 7 March.
        go.Format("txt_Dates", GameUtil.GetDateTime(Event.Start), GameUtil.GetDateTime(Event.End).AddDays(-1));
        onLoadPage();
    }

    /// <summary>
    /// Days count from 1 and the array from 0: day 3 is at index 2, where 1 means claimed.
    /// </summary>
    private static bool isClaimed(int day) => Record.GetArray[day - 1] == 1;

    private static List<Res> Gifts => GameUtil.resToArray(Event.Award);

    private void onLoadPage()
    {
        var gifts = Gifts;
        var openDay = Activities.GetActivityOpenDay(Record.Id);
        for (var day = 1; day <= NewYearView.Days; day++)
        {
            var comp = transform[$"node_Pages/comp_NewYear{day}"];
            comp.Active = day <= gifts.Count;
            // With openDay at 3, days 1 to 3 are open and later ones wait.
            if (comp.Active)
                updateComp(comp, day, gifts[day - 1], isOpen: day <= openDay);
        }
    }

    private void updateComp(Node comp, int day, Res gift, bool isOpen)
    {
        AddButton(comp, btnGetClick, "btn_Get", day);
        comp.OnClick("btn_Got", () => GameUtil.ShowMessage("奖励已领取！"));
        comp.OnClick("btn_Cant", () => GameUtil.ShowMessage("未开始！"));

        comp["comp_Item"].ShowReward(gift);
        comp.SetText("txt_Award", GameUtil.GetResName(gift));
        // Claimed outranks open, so exactly one of the three buttons is active; the highlight goes
        // with btn_Get.
        comp.SetActive("img_Select", isOpen && !isClaimed(day));
        comp.SetActive("btn_Get", isOpen && !isClaimed(day));
        comp.SetActive("btn_Got", isClaimed(day));
        comp.SetActive("btn_Cant", !isOpen && !isClaimed(day));
    }

    private void btnGetClick(int day)
    {
        var gifts = Gifts;
        if (day > gifts.Count)
        {
            GameUtil.ShowMessage("没有奖励！");
            return;
        }
        if (isClaimed(day))
        {
            GameUtil.ShowMessage("奖励已领取！");
            return;
        }

        // The day is marked and saved before the grant, so a second click is refused as claimed.
        Record.GetArray[day - 1] = 1;
        Activities.UpdateMActivity(Record.Id);
        Activities.ActivityPersist();
        GameUtil.GetReward([gifts[day - 1]]);
        onLoadPage();
    }
}
