/*
 * Draws the two dark tails first and then the lighter band, which covers their inner ends so that
 * they seem to pass behind it.
 */
namespace Mainspring.Game.Theme.Art;

/// <summary>A crimson banner with swallow tails, behind the words of a great moment.</summary>
public sealed record RibbonSprite : Sprite
{
    public override void Draw(Sketch sketch, Rect area)
    {
        var (light, dark) = (Color.Hex(0xC8323A), Color.Hex(0x7C1620));
        foreach (var side in new[] { 0f, 1f })
        {
            // Mirrors the tail: 0.16 inwards is 0.16 across for side 0 and |1 - 0.16| = 0.84 for
            // side 1.
            Vector2 At(float inwards, float y) => area.Inset(2).At(Math.Abs(side - inwards), y);

            var tail = Shape.Polygon(At(0, 0.24f), At(0.16f, 0.24f), At(0.16f, 1), At(0, 1), At(0.05f, 0.62f));
            sketch.Stroke(tail, Palette.Outline, 4);
            sketch.Fill(tail, dark);
        }

        var band = new Rect(area.At(0.11f, 0.03f), area.Size * new Vector2(0.78f, 0.82f));
        sketch.Stroke(Shape.Box(band, 4), Palette.Outline, 4);
        sketch.Fill(Shape.Box(band, 4), Brush.Vertical(band, light, dark));
        sketch.Stroke(Shape.Box(band.Inset(3), 2), Palette.Brass.Faded(0.7f), 1);
    }
}
