namespace Mainspring.Game.Theme.Art;

/// <summary>A rounded rectangle with an edge: the background of panels, cards, buttons and bars.</summary>
public sealed record Surface(Color Fill, Color Edge, float Radius) : Sprite
{
    private const float ShadowDepth = 1.5f;

    /// <summary>The colour that the fill turns to at the bottom, if any.</summary>
    public Color? Bottom { get; init; }

    public float EdgeWidth { get; init; } = 1;

    /// <summary>The length of the edge's dashes; 0 for an unbroken one.</summary>
    public float Dash { get; init; }

    /// <summary>Whether a dark lip lifts it off the page.</summary>
    public bool Shadow { get; init; }

    public override void Draw(Sketch sketch, Rect area)
    {
        var radius = Math.Min(Radius, area.Square.Width / 2);
        if (Shadow)
        {
            sketch.Fill(Shape.Box(area, radius), Palette.Outline.Faded(0.7f));
            area = area with { Height = area.Height - ShadowDepth };
        }

        sketch.Fill(Shape.Box(area, radius), Bottom is { } bottom ? Brush.Vertical(area, Fill, bottom) : Fill);
        sketch.Stroke(Shape.Box(area.Inset(EdgeWidth / 2), radius - EdgeWidth / 2), Edge, EdgeWidth, Dash);
    }
}
