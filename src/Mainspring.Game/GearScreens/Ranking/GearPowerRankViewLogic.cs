/*
 * Keeps the damage ranking current while its page is open. Awake draws it once and then polls
 * GearManager through Every(1, ...), and each pass writes the ranks into rows named by place, not
 * by gear.
 */
using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.GearScreens.Ranking;

public sealed class GearPowerRankViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Camera", onBtnCameraClick);
        Every(1, onUpdateRank);
        onUpdateRank();
    }

    private void onUpdateRank()
    {
        var ranks = GearManager.Instance.GetPowerRankDatas();
        // The first entry sets the scale of the bars, so the list must come strongest first. An
        // empty list never reaches ranks[0].
        foreach (var (index, rank) in ranks.Index())
            updateComp(rank, index + 1, maxRank: ranks[0]);
    }

    private void updateComp(GearPowerRank rank, int place, GearPowerRank maxRank)
    {
        var (grid, rowName) = (transform["node_Rank/grid_Content"], $"comp_PowerRank{place}");
        // Reusing the row of that place keeps repeated passes from piling up copies.
        var row = grid.Find(rowName) ?? GameUtil.CreateComp("comp_PowerRank", grid).Named(rowName);
        row.SetText("txt_Ranking", $"{place}");
        row.SetSprite("img_Icon", Sprites.Of(IconType.Gear, rank.Id));
        row.SetText("txt_Name", GearManager.Instance.GetGearConfigById(rank.Id)?.Name ?? "");
        row.SetText("txt_Power", GameUtil.NumToString(rank.Power));
        // The first place gets 1 and the others their share of it; zero damage at the top gives
        // empty bars instead of a division by zero.
        row.SetFill("Img_Bg", maxRank.Power > 0 ? rank.Power / maxRank.Power : 0);
    }

    private static void onBtnCameraClick() => EngineUtil.Instance.CaptureScreenshotAsTexture();
}
