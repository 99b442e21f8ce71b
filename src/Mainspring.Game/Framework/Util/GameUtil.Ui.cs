namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    /// <summary>Shows a toast; a warning is red.</summary>
    public static void ShowMessage(string msg, bool isWarning = false) => Toasts.Instance.Show(msg, isWarning);

    public static Node CreateComp(string name, Node parent, Vector2 pos = default) =>
        parent.Add(new Node(name) { Position = pos });
}
