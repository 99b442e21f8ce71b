/*
 * Paints a round dial scaled to the square within the given area. The layers go from back to
 * front: glowing face, dark rim with a brass line on it, faint inner ring, then sixty dots.
 */
namespace Mainspring.Game.SmallWorld.Run;

/// <summary>The dial of the watch that the small world lies in, to stand behind a figure.</summary>
public sealed record PocketWatch : Sprite
{
    private const int Minutes = 60;

    public override void Draw(Sketch sketch, Rect area)
    {
        // The 4 taken off leaves room for the wide rim: a 208 square gives a radius of 100.
        var (center, radius) = (area.At(0.5f, 0.5f), area.Square.Width / 2 - 4);
        var (glow, light) = (Color.Hsl(SmallWorldArt.Hue, 0.55f, 0.3f), Color.Hsl(SmallWorldArt.Hue, 0.7f, 0.75f));

        sketch.Fill(Shape.Circle(center, radius), Brush.Radial(center, radius, glow, glow.Mix(Palette.Well, 0.75f)));
        sketch.Stroke(Shape.Circle(center, radius), Palette.DialogEdge, 7);
        sketch.Stroke(Shape.Circle(center, radius), Palette.BrassLight.Faded(0.8f), 2);
        sketch.Stroke(Shape.Circle(center, radius * 0.82f), light.Faded(0.12f), 1);
        for (var minute = 0; minute < Minutes; minute++)
        {
            // SinCos returns the sine first, hence (y, x). Minute 0 lies to the right of the
            // centre, and each fifth dot is a large one.
            var (y, x) = MathF.SinCos(minute * MathF.Tau / Minutes);
            var place = center + new Vector2(x, y) * radius * 0.9f;
            var isHour = minute % 5 == 0;
            sketch.Fill(Shape.Circle(place, isHour ? 4.5f : 1.6f), isHour ? Palette.Brass : light.Faded(0.4f));
        }
    }
}
