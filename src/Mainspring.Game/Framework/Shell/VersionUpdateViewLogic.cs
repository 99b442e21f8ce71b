/*
 * Wires the update dialog to its two download links and refuses to close it while the update is
 * forced, which only a Content of exactly "1" means.
 */
namespace Mainspring.Game.Framework.Shell;

/// <summary>Announces a newer version. Its <see cref="Message"/> holds the force flag, and what to do after closing.</summary>
public sealed class VersionUpdateViewLogic : ZKUIPage
{
    private bool IsForced => Data<Message>().Content == "1";

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", onBtnCloseClick);
        go.OnClick("node_Btns/btn_Third", onBtnThirdClick);
        go.OnClick("node_Btns/btn_Orvane", onBtnOrvaneClick);
        go.SetText("txt_Title", IsForced ? "强制更新！" : "新版本！");
    }

    private static void onBtnThirdClick() => GameUtil.OpenLink(GameSettings.Current.StorePage);

    private static void onBtnOrvaneClick() => GameUtil.OpenLink(GameSettings.Current.StudioSite);

    private void onBtnCloseClick()
    {
        if (IsForced)
        {
            GameUtil.ShowMessage("本次强制更新！");
            return;
        }

        // Taken before Close, so the page's data is not needed once it has closed; the callback
        // then runs with this dialog already out of its way.
        var afterwards = Data<Message>().CallFunc;
        Close();
        afterwards?.Invoke();
    }
}
