namespace Mainspring.Engine.Text;

/// <summary>A text broken into lines at one size.</summary>
internal sealed class TextBlock
{
    /// <summary>Text shrinks no further than this, since it could not be read.</summary>
    private const float SmallestSize = 10;

    private const float Tolerance = 0.5f;

    public TextBlock(Letter[] letters, TextStyle style, float fontSize, float width)
    {
        (Letters, Style, FontSize) = (letters, style, fontSize);
        Lines = LineBreaker.Break(letters, style.Wraps ? (width + Tolerance) / fontSize : float.PositiveInfinity);

        float widest = 0;
        foreach (var line in Lines)
            widest = Math.Max(widest, WidthOf(line));
        Size = new Vector2(MathF.Ceiling(widest), Lines.Count * LineHeight);
    }

    public Letter[] Letters { get; }

    public TextStyle Style { get; }

    public float FontSize { get; }

    public List<Range> Lines { get; }

    public Vector2 Size { get; }

    public float LineHeight => MathF.Round(FontSize * Style.LineSpacing);

    /// <summary>The text at the largest size, up to its style's, at which it fits a box.</summary>
    public static TextBlock Fit(Letter[] letters, TextStyle style, Vector2 box)
    {
        var block = new TextBlock(letters, style, style.Size, box.X);
        while (!block.Fits(box) && block.FontSize > SmallestSize)
            block = new TextBlock(letters, style, block.FontSize - 1, box.X);
        return block;
    }

    /// <summary>The air above the first line and below the last may be lost; the glyphs may not.</summary>
    public bool Fits(Vector2 box) =>
        Letters.Length == 0
        || (Size.X <= box.X + 1 + Tolerance && Size.Y - (LineHeight - FontSize) <= box.Y + Tolerance);

    public float WidthOf(Range line)
    {
        var letters = Letters.AsSpan(line);
        while (Style.Wraps && letters is [.., { Rune.Value: ' ' }])
            letters = letters[..^1];
        return LineBreaker.Width(letters) * FontSize;
    }
}
