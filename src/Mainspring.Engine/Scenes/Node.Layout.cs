namespace Mainspring.Engine.Scenes;

// Layout is lazy. A change only marks the node and its ancestors; the next paint, or the next question about a
// position, measures and arranges what was marked and nothing else. Where that moves a node, the paint finds out.
public sealed partial class Node
{
    private Rect slot;
    private bool needsArrange = true;
    private Node[]? flowChildren;

    // A row measures a child twice, with the whole width and with its share, so two answers are remembered.
    private (float Width, Vector2 Size)? lastMeasure,
        earlierMeasure;

    private ReadOnlySpan<Node> FlowChildren => flowChildren ??= [.. children.Where(c => c.Active && !c.Floating)];

    /// <summary>The room that it wants within a width, margins included: for a window that is sized to what it shows.</summary>
    public Vector2 WantedSize(float width) => Measure(width);

    /// <summary>The room that it wants within a width, margins included.</summary>
    internal Vector2 Measure(float width)
    {
        if (lastMeasure?.Width == width)
            return lastMeasure.Value.Size;
        if (earlierMeasure?.Width == width)
            return earlierMeasure.Value.Size;

        var size = MeasureBox(Width.Fixed ?? Math.Clamp(width - Margin.Horizontal, 0, MaxSize.X)) + Margin.Size;
        (earlierMeasure, lastMeasure) = (lastMeasure, (width, size));
        return size;
    }

    /// <summary>Takes its place within the room that the parent gives it, and arranges its own children.</summary>
    internal void Place(Rect room, Align alignX, Align alignY)
    {
        (alignX, alignY) = (AlignX ?? alignX, AlignY ?? alignY);
        var inner = room.Inset(Margin);
        var wanted = Width.Fills && Height.Fills ? default : Measure(room.Width) - Margin.Size;
        var size = new Vector2(
            Width.Fixed ?? (Width.Fills || alignX == Align.Stretch ? Math.Min(inner.Width, MaxSize.X) : wanted.X),
            Height.Fixed ?? (Height.Fills || alignY == Align.Stretch ? Math.Min(inner.Height, MaxSize.Y) : wanted.Y)
        );

        var offset = new Vector2(alignX.Offset(inner.Width - size.X), alignY.Offset(inner.Height - size.Y));
        needsArrange |= size != slot.Size;
        slot = new Rect(inner.TopLeft + offset, size);
        if (needsArrange)
            ArrangeChildren();
    }

    /// <summary>Marks that its size, and with it the sizes of its ancestors, may have changed.</summary>
    internal void InvalidateLayout()
    {
        RequestPaint();
        var node = this;
        for (; node is not null; node = node.Parent)
        {
            (node.lastMeasure, node.earlierMeasure, node.needsArrange) = (null, null, true);
            if (node.Floating)
                break;
        }
        node?.Parent?.InvalidateArrangement();
    }

    /// <summary>Marks that the children which take room, or their order, may have changed.</summary>
    private void InvalidateFlow()
    {
        flowChildren = null;
        InvalidateLayout();
    }

    /// <summary>Marks that a child must be placed again, although no size depends on it.</summary>
    private void InvalidateArrangement()
    {
        RequestPaint();
        for (var node = this; node is not null; node = node.Parent)
            node.needsArrange = true;
    }

    private Vector2 MeasureBox(float width)
    {
        if (Width.Fixed is { } fixedWidth && Height.Fixed is { } fixedHeight)
            return new Vector2(fixedWidth, fixedHeight);

        var inner = Math.Max(0, width - Padding.Horizontal);
        var content = Layout.Measure(FlowChildren, inner);
        foreach (var component in components)
            content = Vector2.Max(content, (component as Graphic)?.Measure(inner) ?? default);

        var size = Vector2.Clamp(content + Padding.Size, MinSize, MaxSize);
        return new Vector2(Width.Fixed ?? Math.Min(size.X, width), Height.Fixed ?? size.Y);
    }

    private void ArrangeChildren()
    {
        needsArrange = false;
        var area = new Rect(Vector2.Zero, slot.Size);
        Layout.Arrange(FlowChildren, area.Inset(Padding));
        foreach (var child in children)
        {
            if (child.Active && child.Floating)
                child.PlaceFloating(area);
        }
    }

    /// <summary>A floating node may be wider than its parent, so it is measured against the canvas.</summary>
    private void PlaceFloating(Rect area)
    {
        var width = Width.Fills ? area.Width : Measure(Scenes.Scene.ReferenceSize.X).X;
        var x = (AlignX ?? Align.Center).Offset(area.Width - width);
        Place(area with { X = x, Width = width }, Align.Stretch, Align.Center);
    }
}
