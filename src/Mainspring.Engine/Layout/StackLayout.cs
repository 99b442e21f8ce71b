namespace Mainspring.Engine.Layout;

/// <summary>Children lie on top of one another, each centred unless it is anchored or fills. The default rule.</summary>
public sealed record StackLayout : LayoutRule
{
    public static StackLayout Instance { get; } = new();

    internal override Vector2 Measure(ReadOnlySpan<Node> children, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    internal override void Arrange(ReadOnlySpan<Node> children, Rect area)
    {
        foreach (var child in children)
            child.Place(area, Align.Center, Align.Center);
    }
}
