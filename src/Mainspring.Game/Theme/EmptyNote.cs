namespace Mainspring.Game.Theme;

/// <summary>
/// Lets a list say that it is empty, under a steel glyph if one is given. The note is its sibling, so that every child
/// of the list is a row.
/// </summary>
internal sealed class EmptyNote(string text, string? glyph) : Component
{
    private Node? note;

    protected override void Awake()
    {
        note = Node.Parent?.Add((glyph is null ? Kit.Body(text).Muted() : Kit.EmptyState("", glyph, text)).Floating());
        OnChildrenChanged();
    }

    protected override void OnChildrenChanged() => note?.Active = !Node.Children.Any(row => row.Active);
}
