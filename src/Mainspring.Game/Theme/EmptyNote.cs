namespace Mainspring.Game.Theme;

/// <summary>Lets a list say that it is empty. The note is its sibling, so that every child of the list is a row.</summary>
internal sealed class EmptyNote(string text) : Component
{
    private Node? note;

    protected override void Awake()
    {
        note = Node.Parent?.Add(Kit.Body(text).Muted().Floating());
        OnChildrenChanged();
    }

    protected override void OnChildrenChanged() => note?.Active = !Node.Children.Any(row => row.Active);
}
