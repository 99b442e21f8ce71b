namespace Mainspring.Engine.Scenes;

/// <summary>A piece of behaviour or appearance that a <see cref="Scenes.Node"/> carries.</summary>
public abstract class Component
{
    private Node? node;
    private bool awake;

    /// <summary>The node that carries this component.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    /// <summary>True for a component that overrides <see cref="Start"/>; the others cost a frame nothing.</summary>
    protected virtual bool NeedsStart => false;

    /// <summary>Runs once, as soon as the node is in a scene. Its whole subtree is there by then.</summary>
    protected virtual void Awake() { }

    /// <summary>Runs once at the beginning of the next frame, so after the Awake of all that was made with it.</summary>
    protected virtual void Start() { }

    /// <summary>Runs when the node is destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when a child of the node is added, removed, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Runs on a fresh field-by-field copy, to drop what a copy must not share: handlers and caches.</summary>
    protected virtual void OnCopied() { }

    /// <summary>Sets a field that changes the look, and asks for a repaint if the value is new.</summary>
    protected bool SetAndRepaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        node?.InvalidatePaint();
        return true;
    }

    /// <summary>Sets a field that may change the size, and asks for a new layout if the value is new.</summary>
    protected bool SetAndRelayout<T>(ref T field, T value)
    {
        if (!SetAndRepaint(ref field, value))
            return false;
        node?.InvalidateLayout();
        return true;
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal Component Copy()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.awake = false;
        copy.OnCopied();
        return copy;
    }

    internal void RunAwake(Scene scene)
    {
        if (awake)
            return;
        awake = true;
        if (NeedsStart)
            scene.QueueStart(this);
        Awake();
    }

    internal void RunStart()
    {
        if (!Node.IsDestroyed)
            Start();
    }

    internal void RunDestroy()
    {
        if (awake)
            OnDestroy();
    }
}
