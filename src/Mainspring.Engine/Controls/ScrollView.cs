using SkiaSharp;

namespace Mainspring.Engine.Controls;

/// <summary>Clips its node's children and scrolls them up and down. A thin bar shows in the right padding.</summary>
public sealed class ScrollView(Color barColor) : Graphic
{
    private const float BarWidth = 4;
    private const float ShortestBar = 24;

    private float offset;

    /// <summary>How far the content has moved up. It always reads within the content, however that has changed.</summary>
    public float Offset
    {
        get => offset == 0 ? 0 : Math.Min(offset, MaxOffset);
        set
        {
            Node.Scene?.UpdateLayout();
            SetAndRepaint(ref offset, Math.Clamp(value, 0, MaxOffset));
        }
    }

    internal float MaxOffset
    {
        get
        {
            var last = Node.Children.LastOrDefault(child => child.Active && !child.Floating);
            var beyond = (last?.Bounds.Bottom ?? 0) + Node.Padding.Bottom - Node.Bounds.Height;
            return beyond < 1 ? 0 : beyond;
        }
    }

    /// <summary>Scrolls just far enough to show a descendant.</summary>
    public void Reveal(Node descendant)
    {
        var (view, target) = (Node.ScreenBounds, descendant.ScreenBounds);
        if (target.Y < view.Y || target.Height > view.Height)
            Offset += target.Y - view.Y;
        else if (target.Bottom > view.Bottom)
            Offset += target.Bottom - view.Bottom;
    }

    /// <summary>How far the content moves for each unit of a drag that began at a point: with it, or against it on the bar.</summary>
    internal float DragFactor(Vector2 start)
    {
        var view = Node.ScreenBounds;
        return start.X < view.Right - Node.Padding.Right ? -1 : (view.Height + MaxOffset) / view.Height;
    }

    /// <summary>Only the bar, which moves as the list scrolls.</summary>
    internal override SKRect Ink(Rect bounds, float scale, PaintState state) =>
        Bar(bounds) is { } bar ? base.Ink(bar, scale, state) : SKRect.Empty;

    /// <summary>The bar has round ends.</summary>
    internal override bool DrawsShapes(PaintState state) => true;

    internal override void Paint(Painter painter, Rect bounds, PaintState state)
    {
        if (Bar(bounds) is { } bar)
            painter.FillRect(bar, barColor.Faded(state.Opacity), BarWidth / 2);
    }

    private Rect? Bar(Rect bounds)
    {
        var range = MaxOffset;
        if (range == 0)
            return null;

        var track = bounds.Inset(new Edges(0, Math.Max(2, Node.Padding.Top)));
        var length = Math.Max(ShortestBar, track.Height * bounds.Height / (bounds.Height + range));
        var x = bounds.Right - (Node.Padding.Right + BarWidth) / 2;
        return new Rect(x, track.Y + (track.Height - length) * Offset / range, BarWidth, length);
    }
}
