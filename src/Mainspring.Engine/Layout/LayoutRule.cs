namespace Mainspring.Engine.Layout;

/// <summary>How a node arranges its active, non-floating children. Rules hold no state, so copies share them.</summary>
public abstract record LayoutRule
{
    /// <summary>The size that the children want within a width.</summary>
    internal abstract Vector2 Measure(ReadOnlySpan<Node> children, float width);

    /// <summary>Gives every child its place within an area.</summary>
    internal abstract void Arrange(ReadOnlySpan<Node> children, Rect area);
}
