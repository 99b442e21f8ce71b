using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>The vector surface on which a <see cref="Sprite"/> draws itself, in canvas units.</summary>
public sealed class Sketch
{
    private readonly SKCanvas canvas;
    private readonly SKColorFilter? filter;

    internal Sketch(SKCanvas canvas, SKColorFilter? filter) => (this.canvas, this.filter) = (canvas, filter);

    public void Fill(Shape shape, Brush brush) => Draw(shape, brush.ToPaint());

    /// <summary>Draws along the outline, half inside it and half outside. A <paramref name="dash"/> above 0 breaks the line.</summary>
    public void Stroke(Shape shape, Brush brush, float width, float dash = 0)
    {
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        var paint = brush.ToPaint();
        (paint.Style, paint.StrokeWidth, paint.PathEffect) = (SKPaintStyle.Stroke, width, dashes);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        Draw(shape, paint);
    }

    /// <summary>Fills with a soft edge that reaches about twice <paramref name="blur"/> beyond the outline.</summary>
    public void Glow(Shape shape, Brush brush, float blur)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        var paint = brush.ToPaint();
        paint.MaskFilter = softness;
        Draw(shape, paint);
    }

    /// <summary>Confines what <paramref name="draw"/> draws to the inside of a shape.</summary>
    public void Clipped(Shape shape, Action draw)
    {
        using var path = shape.ToPath();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    private void Draw(Shape shape, SKPaint paint)
    {
        using (paint)
        using (var path = shape.ToPath())
        {
            paint.ColorFilter = filter;
            canvas.DrawPath(path, paint);
        }
    }
}
