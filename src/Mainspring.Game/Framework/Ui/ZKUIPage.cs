namespace ZODidaverar.UI;

/// <summary>
/// A screen, a dialog or an overlay. Each class has one instance, which outlives its nodes: <see cref="Close"/>
/// destroys them, the next show builds them again and calls <see cref="Awake"/>, and fields keep their values.
/// </summary>
public abstract partial class ZKUIPage
{
    private const float LazyRedrawSeconds = 0.1f;

    private readonly List<Action> releases = [];

    protected ZKUIPage(UIType type = UIType.Normal, UIMode mod = UIMode.DoNothing, UICollider col = UICollider.None)
    {
        (this.type, mode, collider) = (type, mod, col);
        name = GetType().Name;
        uiPath = "Prefabs/UIView/" + name.Replace("ViewLogic", "View");
    }

    /// <summary>The short name of the class, by which the page is registered.</summary>
    public string name { get; }

    public UIType type { get; }

    public UIMode mode { get; }

    public UICollider collider { get; }

    /// <summary>The path of its template; by default, that of the class name without "Logic".</summary>
    public string uiPath { get; protected init; }

    /// <summary>The root of its nodes; null before the first show and after <see cref="Close"/>.</summary>
    public Node? gameObject { get; private set; }

    /// <summary>The root of its nodes, for code that runs only while they exist.</summary>
    public Node transform => gameObject ?? throw new InvalidOperationException($"{name} is closed.");

    /// <summary>The page data of the latest show.</summary>
    public object? data { get; private set; }

    /// <summary>
    /// Whether showing it while it is open builds it afresh, on top, from the new page data.
    /// Otherwise it stays as it is and where it is.
    /// </summary>
    protected virtual bool RebuildsOnShow => false;

    /// <summary>Whether it is open and not hidden. A late reply or reward asks this before it draws.</summary>
    public bool isActive() => gameObject is { Active: true };

    /// <summary>Hides the nodes and keeps them. The page stops listening, and does not start again when next shown.</summary>
    public virtual void Hide()
    {
        gameObject?.Active = false;
        Leave();
    }

    /// <summary>Destroys the nodes. The instance stays registered.</summary>
    public virtual void Close()
    {
        gameObject?.Destroy();
        gameObject = null;
        Leave();
    }

    public override string ToString() => $">Name:{name},ID:-1,Type:{type},ShowMode:{mode},Collider:{collider}";

    /// <summary>Fills and wires the nodes, each time they have been built.</summary>
    protected virtual void Awake(Node go) { }

    /// <summary>Runs on every show, after <see cref="Active"/>.</summary>
    protected virtual void Refresh() { }

    protected virtual void Active() => gameObject?.Active = true;

    /// <summary>Runs when the page is hidden or closed, after its listeners and timers have been released.</summary>
    protected virtual void OnDestory() { }

    /// <summary>The page data, which the caller must have passed as a <typeparamref name="T"/>.</summary>
    protected T Data<T>() =>
        data is T value ? value : throw new InvalidOperationException($"{name} needs a {typeof(T).Name}.");

    /// <summary>Hears an event until the page is hidden or closed.</summary>
    protected void Listen(EventDefine evt, EventListenerDelegate listener)
    {
        NotifacitionCenter.Instance.AddListener(evt, listener);
        releases.Add(() => NotifacitionCenter.Instance.RemoveListener(evt, listener));
    }

    /// <summary>Redraws after any of the events, but at most ten times a second: some come with every strike.</summary>
    protected void RedrawLazily(Action redraw, params ReadOnlySpan<EventDefine> events)
    {
        var isStale = false;
        foreach (var evt in events)
            Listen(evt, _ => isStale = true);
        Every(LazyRedrawSeconds, RedrawIfStale);

        void RedrawIfStale()
        {
            if (!isStale)
                return;
            isStale = false;
            redraw();
        }
    }

    /// <summary>Starts a looping timer that is cancelled when the page is hidden or closed.</summary>
    protected GameTimer Every(float seconds, Action? onComplete, Action? onUpdate = null)
    {
        var timer = Scene.Current.Timers.Loop(seconds, onComplete, onUpdate);
        releases.Add(timer.Cancel);
        return timer;
    }

    /// <summary>Wraps the callback of a request so that it is dropped if the page has closed or been rebuilt since.</summary>
    protected Action<T> WhileOpen<T>(Action<T> callback)
    {
        var shown = transform;
        return result =>
        {
            if (!shown.IsDestroyed)
                callback(result);
        };
    }

    private void Show(object? pageData)
    {
        if (RebuildsOnShow && gameObject is not null)
            Close();

        data = pageData;
        if (gameObject is null && !Build())
            return;

        Active();
        Refresh();
        PopNode();
    }

    private bool Build()
    {
        if (Templates.Find(uiPath) is not { } root)
        {
            Scene.Current.Log.Error($"[UI : +{uiPath}] 加载此界面异常");
            return false;
        }

        gameObject = ZKUIRoot.Instance.LayerOf(type).Add(root);
        try
        {
            Awake(root);
        }
        catch
        {
            // A half-wired dialog could have no way out.
            Close();
            throw;
        }
        return true;
    }

    private void Leave()
    {
        data = null;
        releases.ForEach(release => release());
        releases.Clear();
        OnDestory();
    }
}
