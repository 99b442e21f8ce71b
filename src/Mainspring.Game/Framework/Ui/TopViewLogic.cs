/*
 * Fills and drives the tree that TopView builds. Awake finds the two amount labels, listens for
 * resource changes and draws the amounts, then collects the toasts that Toasts kept while there
 * was no overlay. Later toasts come through ShowMsg, each with a node of its own that rises and is
 * destroyed after a set time.
 */
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Framework.Ui;

/// <summary>The overlay above every page: toasts, the waiting mark, and the bar with gold and diamonds.</summary>
public sealed class TopViewLogic() : ZKUIPage(UIType.PopUp)
{
    private const float ToastRise = 100;
    private const float ToastRiseSeconds = 1.5f;
    /// <summary>
    /// Outlasts the rise by 0.2 seconds, so that a toast finishes moving before it is destroyed.
    /// </summary>
    private const float ToastSeconds = 1.7f;

    private Label? txt_Gold;
    private Label? txt_Diamond;

    public void ShowMsg(string? msg, bool isWarning)
    {
        if (string.IsNullOrEmpty(msg))
            return;

        var toast = transform["node_Msg"].Add(Templates.Build("Prefabs/Node/node_Msg"));
        toast.SetText("txt_Msg", isWarning ? ColorManager.Instance.StringAddColor(msg, ColorType.Red) : msg);
        toast.Animate().MoveBy(new Vector2(0, ToastRise), ToastRiseSeconds);
        toast.Destroy(ToastSeconds);
    }

    public void ShowWaiting(string txt)
    {
        transform.SetActive("node_Waiting", true);
        transform["node_Waiting"].GetAll<Label>().First().Text = txt;
    }

    public void HideWaiting() => transform.SetActive("node_Waiting", false);

    public void ShowTop(bool isShow) => transform.SetActive("node_Resource", isShow);

    protected override void Awake(Node go)
    {
        // A failure in the wiring ends as a toast. If it left this method, Build would close the
        // page and throw it on.
        try
        {
            txt_Gold = GetText(go, "node_Resource/node_Gold/txt_Gold");
            txt_Diamond = GetText(go, "node_Resource/node_Diamond/txt_Diamond");
            go.OnClick("node_Resource/node_Diamond/btn_AddDiamond", onBtnAddDiamondClick);
            Listen(EventDefine.ResourceUpdate, onUpdateResouce);
            onLoadPage();
        }
        catch (Exception failure)
        {
            ShowMsg(failure.Message, false);
        }
        // Stands after the try block, so that the kept toasts appear even when the wiring failed.
        Toasts.Instance.ShowEarly(this);
    }

    // It only clicks: no diamonds are sold.
    private static void onBtnAddDiamondClick() { }

    private static string Held(int currency) =>
        GameUtil.NumToString(ItemManager.Instance.GetItemCount((int)ResourceType.Currency, currency));

    private void onUpdateResouce(NotifyEvent evt) => onLoadPage();

    private void onLoadPage()
    {
        // A label is still null if the first Awake failed before finding it; the assignment is
        // then skipped.
        txt_Gold?.Text = Held(GoldId);
        txt_Diamond?.Text = Held(DiamondId);
    }
}
