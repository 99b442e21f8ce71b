/*
 * Combines pixel rectangles while treating an empty one as no area: Union passes over it, Grown
 * leaves it as it is, and Intersect returns it when nothing overlaps.
 */
using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>Rectangles of pixels that something painted, where an empty one means nothing.</summary>
internal static class InkRect
{
    public static SKRect Union(SKRect a, SKRect b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : new SKRect(
            Math.Min(a.Left, b.Left),
            Math.Min(a.Top, b.Top),
            Math.Max(a.Right, b.Right),
            Math.Max(a.Bottom, b.Bottom)
        );

    public static SKRect Intersect(SKRect a, SKRect b)
    {
        var cut = new SKRect(
            Math.Max(a.Left, b.Left),
            Math.Max(a.Top, b.Top),
            Math.Min(a.Right, b.Right),
            Math.Min(a.Bottom, b.Bottom)
        );
        // Spans of 0 to 10 and 20 to 30 give left 20 and right 10, a width of -10; that becomes
        // Empty, so that IsEmpty checks recognise it.
        return cut.Width > 0 && cut.Height > 0 ? cut : SKRect.Empty;
    }

    public static SKRect Grown(SKRect rect, float by) =>
        rect.IsEmpty ? rect : new SKRect(rect.Left - by, rect.Top - by, rect.Right + by, rect.Bottom + by);

    public static SKRect Scaled(this SKRect rect, float scale) =>
        new(rect.Left * scale, rect.Top * scale, rect.Right * scale, rect.Bottom * scale);
}
