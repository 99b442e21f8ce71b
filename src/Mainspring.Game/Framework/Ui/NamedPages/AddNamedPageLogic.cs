/*
 * Wires the dialog that names a new page. An empty name shows a message and keeps the dialog open;
 * any other goes to the feature's Pages.
 */
namespace Mainspring.Game.Framework.Ui.NamedPages;

/// <summary>Asks for the name of a feature's new page, and adds it.</summary>
public abstract class AddNamedPageLogic : ZKUIPage
{
    protected abstract INamedPages Pages { get; }

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Cancel", Close);
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        go.Field("node_Tips/input_Name").Focus();
    }

    private void onBtnSureClick()
    {
        var pageName = transform.Field("node_Tips/input_Name").Text;
        if (pageName == "")
        {
            GameUtil.ShowMessage("名称不能为空！");
            return;
        }

        // The announcement is what closes a listening page list; Close ends only this dialog.
        Pages.AppendPage(pageName);
        Close();
    }
}
