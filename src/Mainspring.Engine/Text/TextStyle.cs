namespace Mainspring.Engine.Text;

/// <summary>How a text looks. Derive variants with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    public Align Align { get; init; } = Align.Start;

    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Whether long lines break. Either way, a text that still does not fit shrinks until it does.</summary>
    public bool Wraps { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    /// <summary>A rim around the glyphs, for text that lies on a picture.</summary>
    public Color? Outline { get; init; }
}
