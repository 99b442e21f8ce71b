using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>An outline that a <see cref="Sketch"/> can fill, stroke or clip to. Coordinates run y down.</summary>
public sealed class Shape
{
    private readonly Action<SKPathBuilder> trace;

    private Shape(Action<SKPathBuilder> trace) => this.trace = trace;

    public static Shape Box(Rect area, float radius = 0) =>
        new(path => path.AddRoundRect(area.ToSkia(), radius, radius, SKPathDirection.Clockwise));

    public static Shape Ellipse(Rect area) => new(path => path.AddOval(area.ToSkia(), SKPathDirection.Clockwise));

    public static Shape Circle(Vector2 center, float radius) => Ellipse(Rect.Around(center, new Vector2(radius * 2)));

    public static Shape Polygon(params Vector2[] points) => new(path => path.AddPoly(ToSkia(points), true));

    /// <summary>An open line through points, for stroking.</summary>
    public static Shape Line(params Vector2[] points) => new(path => path.AddPoly(ToSkia(points), false));

    /// <summary>An open cubic curve, for stroking.</summary>
    public static Shape Curve(Vector2 from, Vector2 firstHandle, Vector2 secondHandle, Vector2 to) =>
        new(path =>
        {
            path.MoveTo(from);
            path.CubicTo(firstHandle, secondHandle, to);
        });

    /// <summary>A slice of a disc. Angles are degrees, clockwise from the top.</summary>
    public static Shape Sector(Vector2 center, float radius, float from, float sweep) =>
        new(path =>
        {
            path.MoveTo(center);
            path.ArcTo(Rect.Around(center, new Vector2(radius * 2)).ToSkia(), from - 90, sweep, false);
            path.Close();
        });

    /// <summary>SVG path data drawn in a square of side <paramref name="side"/>, fitted into an area.</summary>
    public static Shape Svg(string data, float side, Rect area) =>
        new(path =>
        {
            using var parsed = SKPath.ParseSvgPathData(data);
            var target = area.Square;
            var scale = target.Width / side;
            path.AddPath(
                parsed,
                SKMatrix.CreateScaleTranslation(scale, scale, target.X, target.Y),
                SKPathAddMode.Append
            );
        });

    /// <summary>The point at a distance from a centre, at an angle in degrees clockwise from the top.</summary>
    public static Vector2 Polar(Vector2 center, float distance, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return center + new Vector2(sin, -cos) * distance;
    }

    internal SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    private static SKPoint[] ToSkia(Vector2[] points) => Array.ConvertAll(points, point => (SKPoint)point);
}
