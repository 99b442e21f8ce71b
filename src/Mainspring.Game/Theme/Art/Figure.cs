namespace Mainspring.Game.Theme.Art;

/// <summary>A shape with a dark outline, lit from above in its own hue, on no background.</summary>
public sealed record Figure(Silhouette Silhouette, float Hue, float Saturation, float Size = 64) : Sprite
{
    public override Vector2 NativeSize => new(Size);

    public override void Draw(Sketch sketch, Rect area)
    {
        var box = area.Square.Scaled(0.92f);
        var shape = Silhouette.In(box);
        sketch.Stroke(shape, Palette.Outline, Math.Max(2, box.Width * 0.05f));
        sketch.Fill(
            shape,
            Brush.Vertical(
                box,
                Color.Hsl(Hue, Saturation, 0.92f),
                Color.Hsl(Hue, Saturation, 0.68f),
                Color.Hsl(Hue, Saturation, 0.48f)
            )
        );
    }
}
