namespace Mainspring.Game.Framework.Ui;

/// <summary>Takes toasts to the overlay, keeping those of start-up until there is one.</summary>
public sealed class Toasts : Singleton<Toasts>
{
    private readonly List<(string Text, bool IsWarning)> early = [];

    /// <summary>Reports each toast's text, for whoever plays without a screen.</summary>
    public event Action<string>? Raised;

    internal void Show(string msg, bool isWarning)
    {
        Raised?.Invoke(msg);
        if (ZKUIPage.FindPage<TopViewLogic>() is { } overlay)
            overlay.ShowMsg(msg, isWarning);
        else
            early.Add((msg, isWarning));
    }

    internal void ShowEarly(TopViewLogic overlay)
    {
        foreach (var (text, isWarning) in early.Distinct())
            overlay.ShowMsg(text, isWarning);
        early.Clear();
    }
}
