using Mainspring.Engine.Animation;

namespace Mainspring.Engine.Scenes;

/// <summary>
/// One running application: its tree of nodes and the services that drive it. A scene is used from one thread and
/// keeps nothing in statics, so a new scene is a clean start.
/// </summary>
public sealed partial class Scene
{
    [ThreadStatic]
    private static Scene? current;

    private static int singletonSlots;

    private readonly Queue<Component> unstarted = new();
    private readonly List<(Task Work, Action Callback)> awaited = [];
    private Component?[] singletons = [];

    /// <summary>Makes an empty scene, and makes it this thread's <see cref="Current"/> one.</summary>
    public Scene(HostServices host, DateTimeOffset now)
    {
        Host = host;
        Clock = new FrameClock(now, host.TimeZone);
        Timers = new TimerService(host.Log);
        Root = new Node("Scene");
        Root.EnterScene(this);
        MakeCurrent();
    }

    /// <summary>Raised after everything else in a frame.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised with true when the application goes to the background, with false when it returns.</summary>
    public event Action<bool>? Paused;

    /// <summary>Raised once by <see cref="Quit"/>, while the scene still works.</summary>
    public event Action? Quitting;

    /// <summary>The scene that this thread is running.</summary>
    public static Scene Current => current ?? throw new InvalidOperationException("No scene is running.");

    public HostServices Host { get; }

    public ILog Log => Host.Log;

    public FrameClock Clock { get; }

    public TimerService Timers { get; }

    internal TweenService Tweens { get; } = new();

    /// <summary>The top of the tree. It covers the whole canvas.</summary>
    public Node Root { get; }

    /// <summary>Whether the application is in the background. Frames go on all the same.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The background work whose callbacks have not run yet.</summary>
    public IEnumerable<Task> PendingWork => awaited.Select(entry => entry.Work);

    public bool HasPendingWork => awaited.Count > 0;

    /// <summary>Lets one thread take turns between several scenes.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The scene's one <typeparamref name="T"/>: found in the tree, or else made on a node of its own.</summary>
    public T Singleton<T>()
        where T : Component, new() =>
        Slot<T>.Index < singletons.Length && singletons[Slot<T>.Index] is T known ? known : AdoptSingleton<T>();

    /// <summary>Calls back on the scene's thread, in a frame after <paramref name="work"/> has finished.</summary>
    public void Await<T>(Task<T> work, Action<T> callback) =>
        awaited.Add((work, () => callback(work.GetAwaiter().GetResult())));

    /// <summary>Runs one frame, at the given wall-clock time in milliseconds since 1970 UTC.</summary>
    public void Step(long unixMilliseconds)
    {
        Clock.Advance(unixMilliseconds);
        while (unstarted.TryDequeue(out var component))
            Guard(component.RunStart);
        if (awaited.Count > 0)
            DeliverFinishedWork();
        Timers.Tick();
        Tweens.Tick();
        Keyboard.DropHiddenFocus();
        Guard(FrameEnded);
    }

    /// <summary>Reports that the application went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Guard(() => Paused?.Invoke(paused));
    }

    /// <summary>Ends the scene in good order: raises <see cref="Quitting"/>, then destroys every node.</summary>
    public void Quit()
    {
        MakeCurrent();
        Guard(Quitting);
        Abandon();
    }

    /// <summary>Destroys every node with no warning, as after a failed start.</summary>
    public void Abandon()
    {
        MakeCurrent();
        Root.Destroy();
        current = null;
    }

    /// <summary>Runs application code. An exception is logged with its stack, and the scene goes on.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }

    internal void QueueStart(Component component) => unstarted.Enqueue(component);

    private void DeliverFinishedWork()
    {
        foreach (var entry in awaited.FindAll(entry => entry.Work.IsCompleted))
        {
            awaited.Remove(entry);
            Guard(entry.Callback);
        }
    }

    private T AdoptSingleton<T>()
        where T : Component, new()
    {
        var held = Root.Children.Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);
        var instance = held ?? new T();
        if (Slot<T>.Index >= singletons.Length)
            Array.Resize(ref singletons, Slot<T>.Index + 16);

        // Registered before it wakes, so that its Awake may already ask for it.
        singletons[Slot<T>.Index] = instance;
        if (held is null)
            Root.Add(new Node($"(singleton) {typeof(T).FullName}").With(instance));
        return instance;
    }

    /// <summary>Gives each singleton type an array index, since singletons are asked for on the hottest paths.</summary>
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref singletonSlots);
    }
}
