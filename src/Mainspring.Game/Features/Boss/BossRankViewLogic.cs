/*
 * Shows the boss ranking of today or yesterday and lets the player claim the award for yesterday's
 * place. Awake clears the list, sets up the page for the chosen day and asks ZKBoss for that day's
 * entries. The reply arrives later in onGetBossDataMsg, which keeps the entries and draws them
 * with the player's own line. A claim takes the place from the kept entries and leaves the rules
 * to DailyBoss.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Rank;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.Boss;

/// <summary>A day's boss ranking. Its page data is <see cref="Today"/> or <see cref="Yesterday"/>.</summary>
public sealed class BossRankViewLogic : ZKUIPage
{
    public const int Today = 1;
    public const int Yesterday = 2;

    private List<MBossData> mbossdata = [];

    /// <summary>
    /// One page serves both days, and Awake is where the day's title, button and list are set up.
    /// </summary>
    protected override bool RebuildsOnShow => true;

    private static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    private bool IsYesterday => Data<int>() == Yesterday;

    private Node btn_Get => transform["node_Self/comp_Self/btn_Get"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        btn_Get.OnClick("", onBtnGetClick);
        onLoadPage();
    }

    private static RankRow RowOf(MBossData entry) => new(entry.Ranking, entry.RoleName, entry.Damage);

    private static bool IsOwn(MBossData entry) => entry.Username == Player.Username;

    private void onLoadPage()
    {
        // The award is paid by this list, so it must never hold that of another day.
        mbossdata = [];
        transform.SetText("txt_Title", IsYesterday ? "昨日排行" : "今日排行");
        btn_Get.Active = IsYesterday;
        updateClaimButton();
        var date = GameUtil.Now.AddDays(IsYesterday ? -1 : 0);
        ZKBoss.Instance.GetBossData(date, WhileOpen<CompletedRequest>(onGetBossDataMsg));
    }

    private void updateClaimButton()
    {
        // DailyGet sits in today's record, though the award it tracks is for yesterday's place.
        var unclaimed = DailyBoss.Today.DailyGet == 0;
        SetButtonState(btn_Get, unclaimed);
        btn_Get.SetText("txt_Label", unclaimed ? "领取奖励" : "已领取");
    }

    private void onGetBossDataMsg(CompletedRequest request)
    {
        // On failure the waiting text stays and the list remains empty, so a claim finds no place
        // and is refused.
        if (request.Decode<List<MBossData>>() is not { } entries)
        {
            Scene.Current.Log.Info(request.Failed ? request.Error : "The boss ranking's reply does not decode.");
            return;
        }

        mbossdata = entries;
        transform.SetActive("txt_Waiting", false);
        transform.SetActive("txt_Empty", entries.Count == 0);
        RankRow.ShowAll(transform["node_Scroll"], entries.Select(RowOf));

        // A player missing from the list still gets a line. DailyBoss holds today's damage alone,
        // so for yesterday it shows 0.
        var own = entries.Find(IsOwn) is { } listed
            ? RowOf(listed)
            : new RankRow("100+", Player.RoleName ?? "", IsYesterday ? "0" : DailyBoss.DamageText);
        (own.RoleName == "" ? own with { RoleName = "无名氏" } : own).ShowIn(transform["node_Self/comp_Self"]);
    }

    private void onBtnGetClick()
    {
        // A null place matches no band and is refused, as is one past 998; DailyBoss shows the
        // reason itself. Place 7 falls in the band that ends at 10.
        if (!DailyBoss.ClaimPlaceAward(mbossdata.FindLast(IsOwn) is { } own ? RowOf(own).Place : null))
            return;

        GameUtil.ShowMessage("成功领取排行奖励！");
        updateClaimButton();
        RedPointManager.Instance.UpdateGearRedPoint();
    }
}
