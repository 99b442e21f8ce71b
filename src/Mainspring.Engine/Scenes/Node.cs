namespace Mainspring.Engine.Scenes;

/// <summary>
/// An object of the scene: a rectangle with a name, children and components. Later siblings lie above earlier ones.
/// </summary>
/// <remarks>
/// A node without a name is mere scaffolding, and child paths look straight through it. A template can therefore
/// wrap its controls in any rows, columns and frames without changing the paths by which a page finds them.
/// </remarks>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private Component[] components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The scene that holds this node; null for a template, and once it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node takes no room, is not painted and takes no input, and neither do its children.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                InvalidatePaint();
            else
                ForgetPaint();
            Parent?.ChildChanged(this);
        }
    } = true;

    /// <summary>Whether it is in a scene, and it and all its ancestors are active.</summary>
    public bool IsShown => Scene is not null && Active && (Parent?.IsShown ?? true);

    /// <summary>The named ancestors and this node, joined by slashes: for messages.</summary>
    public string Path =>
        string.Join('/', SelfAndAncestors().Where(n => n.Name != "" && n != Scene?.Root).Reverse().Select(n => n.Name));

    internal ReadOnlySpan<Component> Components => components;

    /// <summary>The descendant at a case-sensitive, slash-separated path; this node itself for an empty path.</summary>
    /// <exception cref="InvalidOperationException">There is no such descendant.</exception>
    public Node this[string path] =>
        path == "" ? this : Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>The descendant at a case-sensitive, slash-separated path, or null.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        return slash < 0 ? FindChild(path) : FindChild(path[..slash])?.Find(path[(slash + 1)..]);
    }

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its old parent, and returns it.</summary>
    public Node Add(Node child)
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        ChildChanged(child);
        if (Scene is { } scene && child.Scene is null)
        {
            child.EnterScene(scene);
            child.Wake();
        }
        return child;
    }

    /// <summary>Adds children, and returns this node.</summary>
    public Node With(params ReadOnlySpan<Node> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
        return this;
    }

    /// <summary>Adds a component, and returns this node.</summary>
    public Node With(Component component)
    {
        component.AttachTo(this);
        components = [.. components, component];
        InvalidatePaint();
        InvalidateLayout();
        if (Scene is { } scene)
            component.RunAwake(scene);
        return this;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type.</summary>
    /// <exception cref="InvalidOperationException">The node carries none.</exception>
    public T Require<T>()
        where T : Component => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a type, which is added if there is none.</summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? With(new T()).Require<T>();

    /// <summary>The components of a type on this node and its active descendants, in tree order.</summary>
    public IEnumerable<T> GetAll<T>()
        where T : Component =>
        components.OfType<T>().Concat(children.Where(c => c.Active).SelectMany(c => c.GetAll<T>()));

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Moves this node to a place among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        InvalidatePaint();
        parent.ChildChanged(this);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>A copy of this node and all below it, in no scene, and without the handlers that were bound to it.</summary>
    public Node Copy()
    {
        var copy = new Node(Name) { Active = Active };
        CopyGeometryTo(copy);
        foreach (var child in children)
            copy.Add(child.Copy());
        foreach (var component in components)
            copy.With(component.Copy());
        return copy;
    }

    /// <summary>Leaves the parent at once and ends the life of this node and all below it. Harmless when repeated.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        LeaveParent();
        End();
    }

    /// <summary>Destroys this node after some seconds of game time.</summary>
    public void Destroy(float delay) => Scene?.Timers.Once(delay, Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Path;

    internal void EnterScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    private void Wake()
    {
        foreach (var component in components)
        {
            if (Scene is { } scene)
                component.RunAwake(scene);
        }
        for (var i = 0; i < children.Count; i++)
            children[i].Wake();
    }

    private void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;

        // Components may destroy other nodes as they end, or throw; the rest must still get to release what they hold.
        foreach (var child in Enumerable.Reverse(children))
            child.End();
        foreach (var component in components)
            Scene?.Guard(component.RunDestroy);
        Scene = null;
    }

    private Node? FindChild(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            var found =
                child.Name == "" ? child.FindChild(childName)
                : childName.SequenceEqual(child.Name) ? child
                : null;
            if (found is not null)
                return found;
        }
        return null;
    }

    private void LeaveParent()
    {
        if (Parent is not { } parent)
            return;
        ForgetPaint();
        parent.children.Remove(this);
        Parent = null;
        parent.ChildChanged(this);
    }

    private void ChildChanged(Node child)
    {
        if (child.Floating)
            InvalidateArrangement();
        else
            InvalidateFlow();
        foreach (var component in components)
            component.OnChildrenChanged();
    }
}
