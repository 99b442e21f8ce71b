/*
 * Fills the award dialog with one row per stage and keeps each row in step with its claim state.
 * Awake copies the rows; a click goes through onGetClick to StageAwards, and updateComp then
 * redraws that row.
 */
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.SmallWorld.Awards;

/// <summary>A list of <see cref="StageAwards"/>, each with the one button of its state.</summary>
public abstract class StageAwardPage : ZKUIPage
{
    /// <summary>
    /// Awake reads this, so a subclass must have it set by the end of construction.
    /// </summary>
    protected abstract StageAwards Awards { get; }

    private Node grid_Content => transform["node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.Format("txt_Reached", Awards.Reached);
        foreach (var stage in Awards.Stages)
        {
            // The stage id in the name is how updateComp finds the row again.
            var row = GameUtil.CreateLocalComp(grid_Content["comp_Award"], grid_Content).Named($"comp_Award{stage.Id}");
            row.Format("txt_Name", stage.Id);
            row.SetSprite("img_Icon", SmallWorldArt.StageFigure(stage.Id));
            row.OnClick("node_Btns/btn_Got", onGotClick);
            row.OnClick("node_Btns/btn_Cant", onCantClick);
            // The call is virtual, so a subclass can add its checks around the claim.
            row.OnClick("node_Btns/btn_Get", () => onGetClick(stage));
            updateComp(stage);
        }
    }

    /// <summary>Claims one award, and answers whether it was granted.</summary>
    protected virtual bool onGetClick(DataSmallWorld stage)
    {
        if (!Awards.Claim(stage))
            return false;
        updateComp(stage);
        return true;
    }

    protected void updateComp(DataSmallWorld stage)
    {
        var row = grid_Content[$"comp_Award{stage.Id}"];
        // CanClaim excludes claimed stages, so the two are never both true. With Reached at 5, an
        // unclaimed stage 5 shows btn_Get, and an unclaimed stage 6 shows btn_Cant with a grey
        // icon.
        var (claimed, claimable) = (Awards.IsClaimed(stage), Awards.CanClaim(stage));
        row.SetActive("node_Btns/btn_Got", claimed);
        row.SetActive("node_Btns/btn_Get", claimable);
        row.SetActive("node_Btns/btn_Cant", !claimed && !claimable);
        row.SetGrey("img_Icon", !claimed && !claimable);
    }

    private static void onGotClick() => GameUtil.ShowMessage("已领取！");

    private static void onCantClick() => GameUtil.ShowMessage("未完成！");
}
