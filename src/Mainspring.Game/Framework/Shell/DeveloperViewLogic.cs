/*
 * Closes the credits from either button, and opens the studio's site, taken from the settings,
 * when the link is clicked.
 */
namespace Mainspring.Game.Framework.Shell;

/// <summary>The credits.</summary>
public sealed class DeveloperViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);
        go.OnClick("node_Developer/txt_Orvane", onBtnOrvaneClick);
    }

    private static void onBtnOrvaneClick() => GameUtil.OpenLink(GameSettings.Current.StudioSite);
}
