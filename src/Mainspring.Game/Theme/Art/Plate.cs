namespace Mainspring.Game.Theme.Art;

/// <summary>A rounded tile with a coloured edge and an inner glow, and perhaps a figure on it.</summary>
public sealed record Plate(float Hue, float Saturation = 0.7f, float Size = 72, Figure? Figure = null) : Sprite
{
    public override Vector2 NativeSize => new(Size);

    public override void Draw(Sketch sketch, Rect area)
    {
        var side = area.Square.Width;
        var outline = Shape.Box(area.Inset(1), Math.Min(12, side * 0.14f));
        var glow = Color.Hsl(Hue, Saturation * 0.7f, 0.3f);
        sketch.Fill(outline, Brush.Radial(area.Center, side * 0.62f, glow, Palette.Well.Mix(glow, 0.1f)));
        sketch.Stroke(outline, Color.Hsl(Hue, Saturation, 0.78f - Saturation * 0.28f), 2);
        Figure?.Draw(sketch, area.Scaled(0.76f));
    }
}
