/*
 * Runs the leaderboard page. Awake wires the buttons, marks tab 1 and requests a download;
 * RankManager keeps the reply, and selectTab fills the list, the own line and the podium from what
 * it holds. Tab numbers start at 1 and serve as list numbers too.
 */
namespace Mainspring.Game.Features.Rank;

public sealed class RankViewLogic : ZKUIPage
{
    /// <summary>
    /// Entry 0 belongs to tab 1, and so on: the rule shown above the podium, and the field that
    /// holds the score.
    /// </summary>
    private static readonly (string Rule, Func<MRank, string> Score)[] Boards =
    [
        ("累计通过的关数", rank => rank.Data1),
        ("拥有的神器数量", rank => rank.Data2),
        ("最强怪物的秒伤", rank => rank.Data3),
    ];

    private static RankManager Ranks => RankManager.Instance;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Help", () => ShowPage<FuncExplainViewLogic>(FuncExplain.Rank));
        go.OnClick("node_Self/comp_Self/btn_Camera", EngineUtil.Instance.CaptureScreenshotAsTexture);
        foreach (var tab in Enumerable.Range(1, Boards.Length))
            AddButton(go, selectTab, $"node_Tab/btn_Tab{tab}", tab);
        // Only marks the tab; the rows wait for the reply or a tap on a tab.
        markTab(1);
        Ranks.DownloadRank(onDownloadMsg);
    }

    private void onDownloadMsg(CompletedRequest request)
    {
        // The result is not needed: after a failure the lists of the last good download are still
        // held and get drawn.
        Ranks.ReadDownload(request);
        // The reply can arrive once the page is no longer active.
        if (isActive())
            selectTab(1);
    }

    private void markTab(int tab)
    {
        for (var each = 1; each <= Boards.Length; each++)
            transform.SetActive($"node_Tab/btn_Tab{each}/img_Select", each == tab);
        transform.SetText("node_Podium/txt_Rule", Boards[tab - 1].Rule);
    }

    private void selectTab(int tab)
    {
        markTab(tab);
        var rows = Ranks.GetRanks(tab).ConvertAll(RowOf);
        RankRow.ShowAll(transform["node_Scroll"], rows);
        RowOf(Ranks.GetSelfRankData(tab)).ShowIn(transform["node_Self/comp_Self"]);

        // Tells the two notes apart: no lists at all means still waiting, while lists with none of
        // their rows on this tab mean an empty board.
        var downloaded = Ranks.ranklist.Count > 0;
        transform.SetActive("txt_Waiting", !downloaded);
        transform.SetActive("txt_Empty", downloaded && rows.Count == 0);
        // Places go by position in the list, not by the row's Ranking text.
        for (var place = 1; place <= Medal.Places; place++)
        {
            var (step, row) = (transform[$"node_Podium/comp_Step{place}"], rows.ElementAtOrDefault(place - 1));
            step.SetText("txt_Name", row?.ShortName ?? "虚位以待");
            step.SetText("txt_Scroe", row?.ScoreText ?? "");
        }

        RankRow RowOf(MRank rank) => new(rank.Ranking, rank.RoleName, Boards[tab - 1].Score(rank));
    }
}
