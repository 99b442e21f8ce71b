/*
 * Paints the ring around the disc: a cog, a dark circle that hollows out its middle, then the
 * lamps on the band left between them. Sizes follow the area's radius, except the lamps and line
 * widths, which are fixed.
 */
namespace Mainspring.Game.Features.Wheel;

/// <summary>The brass cog, studded with lamps, in which the disc turns.</summary>
internal sealed record WheelRim : Sprite
{
    private const int Lamps = 24;

    public override void Draw(Sketch sketch, Rect area)
    {
        var (center, radius) = (area.Center, area.Square.Width / 2);
        var cog = Outlines.Cog(center, radius - 3, Lamps * 2, 0.04f);
        sketch.Stroke(cog, Palette.Outline, 5);
        sketch.Fill(cog, Brush.Vertical(area, Palette.BrassLight, Palette.BrassDark, Palette.DialogEdge));
        // At a width of 500 this circle has a radius of 215, so a dark edge of 3 shows around the
        // disc's 212.
        sketch.Fill(Shape.Circle(center, radius * 0.86f), Palette.Outline);

        for (var i = 0; i < Lamps; i++)
        {
            // Lamps stand 15 degrees apart. Their number is even, so the two colours still
            // alternate where the ring closes.
            var lamp = Shape.Polar(center, radius * 0.905f, 360f / Lamps * i);
            sketch.Fill(Shape.Circle(lamp, 7.5f), Palette.OnBrass);
            sketch.Glow(Shape.Circle(lamp, 7), Color.White.Faded(0.6f), 3);
            sketch.Fill(Shape.Circle(lamp, 4.5f), i % 2 == 0 ? Color.White : Palette.Of(ColorType.Purple));
        }
    }
}
