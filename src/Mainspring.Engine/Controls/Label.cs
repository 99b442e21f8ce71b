using Mainspring.Engine.Text;
using SkiaSharp;

namespace Mainspring.Engine.Controls;

/// <summary>
/// Shows a text with colour tags. Nothing is parsed or measured until the next paint needs it, and the runs that a
/// paint lays out are shared through the scene's <see cref="TextCache"/> with every label that shows the same.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private Letter[]? letters;
    private TextCache? cache;
    private TextCache.Entry? shown;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>Shows the text exactly as it is, tags and all, on one line: for what players have typed.</summary>
    public bool Literal
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The colour of the text outside any tag.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Literal ? Text : RichText.Strip(Text);

    /// <summary>Whether it does not fit its node even at the smallest size.</summary>
    public bool IsCutOff =>
        Node.ScreenBounds.Inset(Node.Padding).Size is var box && !TextBlock.Fit(Letters, Style, box).Fits(box);

    internal Typeface Face => (Node.Scene ?? Scene.Current).Fonts.For(Style);

    private Letter[] Letters =>
        letters ??= cache?.Letters(Face, Text, Literal) ?? RichText.ToLetters(Text, Literal, Face);

    internal override Vector2 Measure(float width) => new TextBlock(Letters, Style, Style.Size, width).Size;

    /// <summary>A text that does not fit, and the rims and tails of glyphs, reach beyond the box.</summary>
    internal override SKRect Ink(Rect bounds, float scale, PaintState state)
    {
        var box = bounds.Inset(Node.Padding);
        return InkRect.Union(base.Ink(bounds, scale, state), RunsFor(box, scale).Ink(box.TopLeft));
    }

    internal override void Paint(Painter painter, Rect bounds, PaintState state)
    {
        var box = bounds.Inset(Node.Padding);
        RunsFor(box, painter.Scale).Paint(painter, box.TopLeft, state);
    }

    // The cache is made before the first paint, since a node added while painting would ask for another paint.
    protected override void Awake() => cache = Node.Scene?.Singleton<TextCache>();

    protected override void OnCopied() => (cache, shown) = (null, null);

    protected override void OnDestroy() => Forget();

    private GlyphRuns RunsFor(Rect box, float scale)
    {
        if (shown is null || shown.Runs.Box != box.Size || shown.Runs.Scale != scale)
        {
            Release();
            cache ??= (Node.Scene ?? Scene.Current).Singleton<TextCache>();
            shown = cache.Acquire(
                new TextCache.Key(Face, Text, Literal, Style, box.Size, scale),
                this,
                static (label, key) =>
                    new GlyphRuns(TextBlock.Fit(label.Letters, key.Style, key.Box), key.Face, key.Box, key.Scale)
            );
        }
        return shown.Runs;
    }

    private void Change<T>(ref T field, T value)
    {
        if (SetAndRelayout(ref field, value))
            Forget();
    }

    private void Forget()
    {
        Release();
        letters = null;
    }

    private void Release()
    {
        if (shown is not null)
            cache?.Release(shown);
        shown = null;
    }
}
