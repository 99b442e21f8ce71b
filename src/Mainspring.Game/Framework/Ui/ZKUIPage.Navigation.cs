namespace ZODidaverar.UI;

public abstract partial class ZKUIPage
{
    /// <summary>Every page that has been shown, by name.</summary>
    public static IReadOnlyDictionary<string, ZKUIPage> allPages => ZKUIRoot.Instance.Pages;

    /// <summary>The back stack, bottom first.</summary>
    public static IReadOnlyList<ZKUIPage> currentPageNodes => BackStack;

    private static List<ZKUIPage> BackStack => ZKUIRoot.Instance.BackStack;

    /// <summary>Shows the page of a class, making its instance on the first show.</summary>
    public static void ShowPage<T>(object? pageData = null)
        where T : ZKUIPage, new() => ShowPage(typeof(T).Name, FindPage<T>() ?? new T(), pageData);

    /// <summary>Shows the page registered under a name, registering <paramref name="pageInstance"/> if there is none.</summary>
    /// <param name="callback">Runs once the page is shown. Templates are code, so that is always at once.</param>
    public static void ShowPage(
        string pageName,
        ZKUIPage? pageInstance,
        object? pageData = null,
        Action? callback = null
    )
    {
        if (pageInstance is null || pageName == "")
        {
            Scene.Current.Log.Error($"[UI] 界面显示错误 :{pageName} 可能实例化失败");
            return;
        }

        var pages = ZKUIRoot.Instance.Pages;
        pages.TryAdd(pageName, pageInstance);
        pages[pageName].Show(pageData);
        callback?.Invoke();
    }

    /// <summary>The registered page of a name, open or not; null before its first show.</summary>
    public static ZKUIPage? FindPage(string pageName) => ZKUIRoot.Instance.Pages.GetValueOrDefault(pageName);

    /// <summary>The registered page of a class, open or not; null before its first show.</summary>
    public static T? FindPage<T>()
        where T : ZKUIPage => FindPage(typeof(T).Name) as T;

    /// <summary>Pops the back stack, unless only its bottom page is left, and shows the page beneath again.</summary>
    public static void ClosePage()
    {
        if (BackStack.Count < 2)
            return;

        var popped = BackStack[^1];
        BackStack.RemoveAt(BackStack.Count - 1);
        ShowPage(BackStack[^1].name, BackStack[^1]);
        popped.Hide();
    }

    public static void ClosePage<T>()
        where T : ZKUIPage => ClosePage(typeof(T).Name);

    public static void ClosePage(string pageName)
    {
        if (FindPage(pageName) is { } page)
            ClosePage(page);
        else
            Scene.Current.Log.Error($"{pageName}还没有显示！");
    }

    /// <summary>Takes a page off the back stack and hides it. If it was on top, the page beneath is shown again.</summary>
    public static void ClosePage(ZKUIPage target)
    {
        var wasOnTop = BackStack.LastOrDefault() == target;
        BackStack.Remove(target);
        if (!target.isActive())
            return;

        if (wasOnTop && BackStack is [.., var beneath])
            ShowPage(beneath.name, beneath);
        target.Hide();
    }

    public static void ClearNodes() => BackStack.Clear();

    /// <summary>Hides a node now and destroys it within half a second.</summary>
    public static void Destory(Node node) => TimingDestory.Instance.Node.Add(node);

    public bool CheckIfNeedBack() => type == UIType.Normal && mode is UIMode.HideOther or UIMode.NeedBack;

    private void PopNode()
    {
        if (!CheckIfNeedBack())
            return;

        BackStack.Remove(this);
        if (mode == UIMode.HideOther)
        {
            foreach (var page in Enumerable.Reverse(BackStack).Where(page => page.isActive()))
                page.Hide();
        }
        BackStack.Add(this);
    }
}
