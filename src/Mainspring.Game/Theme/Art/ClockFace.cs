/*
 * Paints the title picture from back to front, each layer covering part of the one before: a
 * radial glow, four faint wheels near the corners, the cogged rim, the dial, its spring and last
 * the minute marks. The wheels are placed by fractions of the area, but radii and line widths are
 * fixed, so the clock does not grow with its area. DrawWheel and DrawSpring each add one part and
 * keep no state.
 */
namespace Mainspring.Game.Theme.Art;

/// <summary>The title picture: the stopped world clock, glowing among its wheels.</summary>
public sealed record ClockFace : Sprite
{
    private const float Radius = 228;

    public override void Draw(Sketch sketch, Rect area)
    {
        var center = area.Center - new Vector2(0, 40);
        var glow = Color.Hsl(Palette.BrassHue - 8, 0.55f, 0.24f);
        sketch.Fill(
            Shape.Box(area),
            Brush.Radial(center, area.Width * 0.62f, glow, Palette.Panel, Palette.Window, Palette.Outline)
        );

        foreach (
            var (x, y, radius, teeth) in new[]
            {
                (0.06f, 0.9f, 210, 18),
                (0.95f, 0.92f, 170, 14),
                (0.1f, 0.02f, 150, 12),
                (0.9f, 0.04f, 190, 16),
            }
        )
            DrawWheel(sketch, area.At(x, y), radius, teeth);

        var dial = Rect.Around(center, new Vector2(Radius * 2));
        var rim = Outlines.Cog(center, Radius + 26, 48, 0.055f);
        sketch.Glow(Shape.Circle(center, Radius + 24), Palette.BrassDark.Faded(0.35f), 26);
        // Stroked before the fill, which then hides the inner half of the line and leaves a thin
        // dark edge outside.
        sketch.Stroke(rim, Palette.Outline, 6);
        sketch.Fill(
            rim,
            Brush.Vertical(dial, Palette.BrassLight, Palette.BrassDark, Palette.DialogEdge.Mix(Palette.Outline, 0.35f))
        );
        sketch.Fill(Shape.Ellipse(dial), Brush.Radial(center, Radius, Palette.SteelDark, Palette.Panel, Palette.Bar));
        sketch.Stroke(Shape.Ellipse(dial), Palette.Outline, 4);
        DrawSpring(sketch, center);

        for (var minute = 0; minute < 60; minute++)
        {
            // Minutes are 6 degrees apart, so minute 15 sits at 90. Every fifth mark runs inwards
            // from 216 to 194, the others only to 208.
            var (length, width) = minute % 5 == 0 ? (22, 5) : (8, 2);
            var tick = Shape.Line(
                Shape.Polar(center, Radius - 12, minute * 6),
                Shape.Polar(center, Radius - 12 - length, minute * 6)
            );
            sketch.Stroke(tick, Palette.Brass.Faded(minute % 5 == 0 ? 0.9f : 0.45f), width);
        }
    }

    private static void DrawWheel(Sketch sketch, Vector2 center, float radius, int teeth)
    {
        // One translucent metal serves all three parts; ring and hub stand out because they are
        // laid over the cog.
        var metal = Palette.SteelEdge.Faded(0.16f);
        sketch.Fill(Outlines.Cog(center, radius, teeth), metal);
        sketch.Stroke(Shape.Circle(center, radius * 0.62f), metal, 6);
        sketch.Fill(Shape.Circle(center, radius * 0.2f), metal);
    }

    private static void DrawSpring(Sketch sketch, Vector2 center)
    {
        const int Degrees = 5 * 360;
        // Five turns in 450 points, 4 degrees apart, with the radius growing from 14 to just under
        // 180, inside the marks. The float factor comes first, since i * 4 / Degrees alone would
        // be an integer division giving 0.
        var coil = Enumerable
            .Range(0, Degrees / 4)
            .Select(i => Shape.Polar(center, 14 + (Radius - 62) * i * 4 / Degrees, i * 4));
        sketch.Stroke(Shape.Line([.. coil]), Palette.Brass.Faded(0.07f), 8);
    }
}
