/*
 * Shows the results of a finished pass and starts the next one. Awake binds the buttons and fills
 * the page at once, with 0 as the ranking until the download answers through onDownloadMsg.
 * CurPass still counts the passes before this win; RestartStage raises it, so the page adds 1
 * itself wherever it speaks of the next pass.
 */
using System.Globalization;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Rank;

namespace Mainspring.Game.Core.Stages;

/// <summary>Every stage is cleared. The only way on is to start the next pass.</summary>
public sealed class StagePassViewLogic : ZKUIPage
{
    private const int DropsPerPass = StageWinViewLogic.DropsPerPass;
    private const int MostDropsShown = 300;
    private const int StageRanking = 1;

    private static StageManager Stages => StageManager.Instance;

    protected override void Awake(Node go)
    {
        go.OnClick("btn_Restart", onBtnRestartClick);
        go.OnClick("btn_Rank", onBtnRankClick);
        onLoadPage();
    }

    private static void onBtnRankClick() => ShowPage<RankViewLogic>();

    private void onLoadPage()
    {
        var stage = Stages.GetMStage();
        // CreateTick is set anew by every RestartStage, so this is the time since the pass last
        // started over. A clock set back gives 0 and not a negative time.
        var seconds = Math.Max(0, GameUtil.NowTick() - PlayerManager.Instance.GetMPlayer().CreateTick);
        transform.SetText("node_Pass/txt_Time", "通关时间: " + GameUtil.DurationText(int.CreateSaturating(seconds)));
        transform.SetText("node_Pass/txt_Count", $"通关数量: {stage.MaxStage}");
        ShowRanking("0");

        RankManager.Instance.UploadRank();
        RankManager.Instance.DownloadRank(WhileOpen<CompletedRequest>(onDownloadMsg));

        // CompletePass has put CurStage back on the last stage, so a config exists here and its
        // FirstAward is the base. FirstAward must be a plain whole number, or the parse throws.
        var drops =
            int.Parse(Stages.GetCurStageConfig().FirstAward, CultureInfo.InvariantCulture)
            + stage.CurPass * DropsPerPass;
        // After the first pass CurPass is still 0, so this shows the value for 1: 20 + 1.25,
        // rounded down to 21.
        transform.Format(
            "node_Tips/txt_Tips",
            string.Create(CultureInfo.InvariantCulture, $"{Stages.GetPassAddByPassCnt(stage.CurPass + 1):G15}")
        );
        transform.Format(
            "node_Tips/txt_Get",
            Math.Min(drops, MostDropsShown),
            Math.Min(drops + DropsPerPass, MostDropsShown)
        );
    }

    private void onDownloadMsg(CompletedRequest request)
    {
        // If the download can't be read, the 0 stays.
        if (RankManager.Instance.ReadDownload(request))
            ShowRanking(RankManager.Instance.GetSelfRankData(StageRanking).Ranking);
    }

    private void ShowRanking(string place) => transform.SetText("node_Rank/txt_CountRank", "通关排行: " + place);

    private void onBtnRestartClick()
    {
        Stages.RestartStage(isPass: true);
        Close();
    }
}
