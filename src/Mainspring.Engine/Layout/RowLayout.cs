namespace Mainspring.Engine.Layout;

/// <summary>Children stand side by side. When room is short, those that fit their content give way in proportion.</summary>
/// <param name="Gap">The room between neighbours.</param>
/// <param name="Justify">Where the whole row sits when no child fills.</param>
/// <param name="Items">How each child sits vertically, unless it says so itself.</param>
public sealed record RowLayout(float Gap, Align Justify = Align.Start, Align Items = Align.Center) : LayoutRule
{
    internal override Vector2 Measure(ReadOnlySpan<Node> children, float width)
    {
        Span<float> widths = stackalloc float[children.Length];
        ShareOut(children, width, widths);

        var size = new Vector2(Gaps(children), 0);
        for (var i = 0; i < children.Length; i++)
        {
            var wanted = children[i].Measure(widths[i]);
            size = new Vector2(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return size;
    }

    internal override void Arrange(ReadOnlySpan<Node> children, Rect area)
    {
        Span<float> widths = stackalloc float[children.Length];
        var x = area.X + Justify.Offset(area.Width - ShareOut(children, area.Width, widths));
        for (var i = 0; i < children.Length; i++)
        {
            children[i].Place(area with { X = x, Width = widths[i] }, Align.Stretch, Items);
            x += widths[i] + Gap;
        }
    }

    private float Gaps(ReadOnlySpan<Node> children) => Gap * Math.Max(0, children.Length - 1);

    /// <summary>Decides each child's width, and returns the width of the whole row.</summary>
    private float ShareOut(ReadOnlySpan<Node> children, float width, Span<float> widths)
    {
        float rigid = Gaps(children),
            yielding = 0,
            weights = 0;
        for (var i = 0; i < children.Length; i++)
        {
            var length = children[i].Width;
            widths[i] = length.Fills ? 0 : children[i].Measure(width).X;
            weights += length.Weight;
            if (length.IsAuto)
                yielding += widths[i];
            else
                rigid += widths[i];
        }

        var spare = width - rigid - yielding;
        var total = Gaps(children);
        for (var i = 0; i < children.Length; i++)
        {
            var length = children[i].Width;
            if (length.Fills)
                widths[i] = Math.Max(0, spare) * length.Weight / weights;
            else if (length.IsAuto && spare < 0 && yielding > 0)
                widths[i] *= Math.Max(0, width - rigid) / yielding;
            total += widths[i];
        }
        return total;
    }
}
