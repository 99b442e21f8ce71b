namespace Mainspring.Engine.Layout;

/// <summary>Children stand one below the other.</summary>
/// <param name="Gap">The room between neighbours.</param>
/// <param name="Justify">Where the whole column sits when no child fills.</param>
/// <param name="Items">How each child sits horizontally, unless it says so itself.</param>
public sealed record ColumnLayout(float Gap, Align Justify = Align.Start, Align Items = Align.Stretch) : LayoutRule
{
    internal override Vector2 Measure(ReadOnlySpan<Node> children, float width)
    {
        var size = new Vector2(0, Gap * Math.Max(0, children.Length - 1));
        foreach (var child in children)
        {
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    internal override void Arrange(ReadOnlySpan<Node> children, Rect area)
    {
        float spare = area.Height - Gap * (children.Length - 1),
            weights = 0;
        foreach (var child in children)
        {
            weights += child.Height.Weight;
            if (!child.Height.Fills)
                spare -= child.Measure(area.Width).Y;
        }

        spare = Math.Max(0, spare);
        var y = area.Y + (weights > 0 ? 0 : Justify.Offset(spare));
        foreach (var child in children)
        {
            var height = child.Height.Fills ? spare * child.Height.Weight / weights : child.Measure(area.Width).Y;
            child.Place(area with { Y = y, Height = height }, Items, Align.Stretch);
            y += height + Gap;
        }
    }
}
