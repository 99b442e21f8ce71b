using SkiaSharp;

namespace Mainspring.Engine.Controls;

/// <summary>A component that paints itself within its node, beneath the node's children.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    /// <summary>The size that it wants within a width.</summary>
    internal virtual Vector2 Measure(float width) => Vector2.Zero;

    /// <summary>
    /// Every pixel that <see cref="Paint"/> may touch, before the node's transforms: by default its bounds, grown by a
    /// pixel for snapping, and by whatever it hangs over them. A pixel left out keeps a stale picture on the screen.
    /// </summary>
    internal virtual SKRect Ink(Rect bounds, float scale, PaintState state) =>
        InkRect.Grown(new SKRect(bounds.X * scale, bounds.Y * scale, bounds.Right * scale, bounds.Bottom * scale), 1);

    /// <summary>
    /// Whether it draws curves or slanted edges, whose soft edges the rasteriser works out differently where a clip
    /// cuts through them. Such a graphic is painted again whole or not at all. Upright rectangles, pictures and glyphs
    /// come out the same however they are clipped.
    /// </summary>
    internal virtual bool DrawsShapes(PaintState state) => state.Turned || state.Scaled;

    internal abstract void Paint(Painter painter, Rect bounds, PaintState state);
}
