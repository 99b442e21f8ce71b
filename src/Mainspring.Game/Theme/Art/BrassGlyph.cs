namespace Mainspring.Game.Theme.Art;

/// <summary>A flat brass shape, for buttons and headings.</summary>
public sealed record BrassGlyph(Silhouette Silhouette, float Size) : Sprite
{
    public override Vector2 NativeSize => new(Size);

    public override void Draw(Sketch sketch, Rect area) =>
        sketch.Fill(Silhouette.In(area), Brush.Vertical(area, Palette.BrassEdge, Palette.BrassDark));
}
