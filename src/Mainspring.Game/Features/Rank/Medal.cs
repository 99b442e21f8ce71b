namespace Mainspring.Game.Features.Rank;

/// <summary>A cog of gold, silver or bronze, with a dark face for the number of the place.</summary>
public sealed record Medal(int Place) : Sprite
{
    public const int Places = 3;

    public (Color Light, Color Dark) Metal =>
        Place switch
        {
            1 => (Color.Hex(0xFFE08A), Color.Hex(0xB87A18)),
            2 => (Color.Hex(0xEEF3FA), Color.Hex(0x74839C)),
            _ => (Color.Hex(0xE0A070), Color.Hex(0x7A4424)),
        };

    public override void Draw(Sketch sketch, Rect area)
    {
        var (box, (light, dark)) = (area.Square, Metal);
        var cog = Outlines.Cog(box.Center, box.Width * 0.47f, 10, 0.18f);
        sketch.Stroke(cog, Palette.Outline, 2);
        sketch.Fill(cog, Brush.Vertical(box, light, dark));
        sketch.Fill(Shape.Circle(box.Center, box.Width * 0.3f), dark.Mix(Palette.Outline, 0.6f));
    }
}
