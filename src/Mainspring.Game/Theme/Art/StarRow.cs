/*
 * Draws Count stars in a centred row, shrinking them when the area is too narrow; a count of 0
 * draws nothing.
 */
namespace Mainspring.Game.Theme.Art;

/// <summary>Gold stars side by side, centred in a strip that holds three.</summary>
public sealed record StarRow(int Count) : Sprite
{
    private const float Pitch = 18;

    public override Vector2 NativeSize => new(Pitch * Math.Max(3, Count), Pitch);

    public override void Draw(Sketch sketch, Rect area)
    {
        var pitch = Math.Min(area.Height, area.Width / Count);
        for (var i = 0; i < Count; i++)
        {
            // Offsets are symmetric about the centre: two stars sit at -0.5 and 0.5 pitches, three
            // at -1, 0 and 1.
            var star = Outlines.Star(area.Center + new Vector2(i - (Count - 1) / 2f, 0.04f) * pitch, pitch * 0.46f);
            sketch.Stroke(star, Palette.Outline, pitch / 9);
            sketch.Fill(star, Brush.Vertical(area, Palette.BrassEdge, Palette.BrassDark));
        }
    }
}
