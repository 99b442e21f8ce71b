namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    private static TopViewLogic? Overlay => ZKUIPage.FindPage<TopViewLogic>();

    /// <summary>Shows a toast; a warning is red.</summary>
    public static void ShowMessage(string msg, bool isWarning = false) => Toasts.Instance.Show(msg, isWarning);

    /// <summary>Tells the player why not, and answers false: the body of an operation's guard clause.</summary>
    public static bool Refuse(string reason)
    {
        ShowMessage(reason);
        return false;
    }

    public static void ShowWaiting(string txt) => Overlay?.ShowWaiting(txt);

    public static void HideWaiting() => Overlay?.HideWaiting();

    /// <summary>Shows or hides the bar with gold and diamonds.</summary>
    public static void ShowTop(bool isShow) => Overlay?.ShowTop(isShow);

    /// <summary>Builds the template "Prefabs/Comp/<paramref name="name"/>" as the last child of a parent.</summary>
    public static Node CreateComp(string name, Node parent, Vector2 pos = default) =>
        parent.Add(Templates.Build("Prefabs/Comp/" + name).At(pos.X, pos.Y));

    /// <summary>Makes an active copy of a row that a page's template holds, as the last child of a parent.</summary>
    public static Node CreateLocalComp(Node child, Node parent, Vector2 pos = default)
    {
        var copy = child.Copy().At(pos.X, pos.Y);
        copy.Active = true;
        return parent.Add(copy);
    }

    /// <summary>A length of time in hours, minutes and seconds, coloured to stand out in a line.</summary>
    public static string DurationText(int seconds)
    {
        var parts = SecToHour(seconds);
        return ColorManager.Instance.StringAddColor($"{parts[0]}小时{parts[1]}分钟{parts[2]}秒", ColorType.Yellow);
    }

    /// <summary>Opens an outside address in the browser, or says that there is none.</summary>
    public static void OpenLink(Uri? link)
    {
        if (link is null)
            ShowMessage("暂未开放！");
        else
            Scene.Current.Host.OpenLink(link);
    }
}
