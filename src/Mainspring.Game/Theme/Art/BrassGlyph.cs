namespace Mainspring.Game.Theme.Art;

/// <summary>A flat brass shape, for buttons and headings.</summary>
public sealed record BrassGlyph(Silhouette Silhouette, float Size) : Sprite
{
    /// <summary>In steel instead, for what is not chosen.</summary>
    public bool Steel { get; init; }

    public override Vector2 NativeSize => new(Size);

    public override void Draw(Sketch sketch, Rect area) =>
        sketch.Fill(
            Silhouette.In(area),
            Steel ? Palette.Muted : Brush.Vertical(area, Palette.BrassEdge, Palette.BrassDark)
        );
}
