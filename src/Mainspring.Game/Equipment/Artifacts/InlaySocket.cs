namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>A cog with a hollow for an artifact.</summary>
internal sealed record InlaySocket(Color MetalLight, Color MetalDark, Color Glow) : Sprite
{
    // With this number of teeth, cogs that meet at 60 degrees from the vertical mesh without being turned.
    private const int Teeth = 15;

    public static InlaySocket Locked { get; } = new(Palette.SteelLight, Palette.Panel, Palette.Well);

    public static InlaySocket Free { get; } = new(Palette.Muted, Palette.SteelEdge, Palette.SteelDark);

    public static InlaySocket Lit(float hue) => new(Palette.BrassEdge, Palette.BrassDark, Color.Hsl(hue, 0.6f, 0.36f));

    public override void Draw(Sketch sketch, Rect area)
    {
        var (center, radius) = (area.Center, area.Square.Width / 2 - 1);
        var cog = Outlines.Cog(center, radius, Teeth);
        sketch.Stroke(cog, Palette.Outline, 2);
        sketch.Fill(cog, Brush.Vertical(area, MetalLight, MetalDark));

        var hollow = Shape.Circle(center, radius * 0.74f);
        sketch.Fill(hollow, Brush.Radial(center, radius * 0.8f, Glow, Palette.Bar));
        sketch.Stroke(hollow, Palette.Outline, 2);
    }
}
