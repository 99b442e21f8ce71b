namespace Mainspring.Game.Framework.Ui;

/// <summary>The confirm dialog. Its page data is a <see cref="Message"/>.</summary>
public sealed class CommonTipsViewLogic : ZKUIPage
{
    /// <summary>As a message's <see cref="Message.DataX"/>, leaves the confirm button as the only way out.</summary>
    public const int MustConfirm = 1;

    protected override bool RebuildsOnShow => true;

    private Message Message => Data<Message>();

    /// <summary>Asks a question, and runs the action if the player confirms it.</summary>
    public static void Ask(string question, Action onSure) =>
        ShowPage<CommonTipsViewLogic>(new Message(onSure, question));

    protected override void Awake(Node go)
    {
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        go.OnClick("node_Btns/btn_Cancel", onBtnCancelClick);
        go.OnClick("node_Close", onBtnCancelClick);
        go.SetText("node_Tips/txt_Tips", Message.Content);
    }

    private void onBtnSureClick()
    {
        var asked = gameObject;
        Message.CallFunc?.Invoke();

        // The action may have asked a further question, which stays.
        if (gameObject == asked)
            Close();
    }

    private void onBtnCancelClick()
    {
        if (Message.DataX is not MustConfirm)
            Close();
    }
}
