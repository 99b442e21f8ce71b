namespace ZODidaverar.UI;

public abstract partial class ZKUIPage
{
    public static void ShowPage<T>(object? pageData = null)
        where T : ZKUIPage, new() { }

    public static ZKUIPage? FindPage(string pageName) => null;

    /// <summary>The registered instance of a page class; null before its first show.</summary>
    public static T? FindPage<T>()
        where T : ZKUIPage => null;

    public bool isActive() => false;
}
