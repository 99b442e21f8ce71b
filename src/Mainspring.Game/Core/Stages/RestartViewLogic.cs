/*
 * Shows the price of a restart and the number left today, and on confirmation takes the diamonds
 * and starts the current pass over.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Core.Stages;

/// <summary>Sells a fresh start of the current pass.</summary>
public sealed class RestartViewLogic : ZKUIPage
{
    public const int RestartsPerDay = 10;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Cancel", Close);
        go.OnClick("btn_Sure", onBtnSureClick);
        // With 3 restarts counted on the player, the text shows 10 - 3 = 7.
        go.Format("node_Tips/txt_Tips", RestartCost, RestartsPerDay - PlayerManager.Instance.GetMPlayer().RestartCount);
    }

    private void onBtnSureClick()
    {
        var cost = new Res(ResourceType.Currency, DiamondId, RestartCost);
        // Too few diamonds end the click here, with nothing paid and the dialog still open.
        if (!ItemManager.Instance.CheckEnough(cost))
            return;

        ItemManager.Instance.Pay(cost);
        // With isPass false, CurPass stays as it is, and with it the factor on the stage targets.
        StageManager.Instance.RestartStage(isPass: false);
        PlayerManager.Instance.Change(player => player.RestartCount++);
        Close();
    }
}
