namespace Mainspring.Game.Framework.Shell;

/// <summary>Shows the text of the <see cref="Message"/> that is its page data.</summary>
public sealed class HelpViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Help/btn_Close", Close);
        go.SetText("node_Help/txt_Help", Data<Message>().Content);
    }
}
