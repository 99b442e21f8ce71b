using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mainspring.Engine.Text;

/// <summary>
/// A text block positioned in a box, in pixels, as one native run for each of its colours. It never changes once
/// made, so that labels showing the same text can share it through a <see cref="TextCache"/>.
/// </summary>
internal sealed class GlyphRuns : IDisposable
{
    // Chinese characters stand 0.88 of their size above the baseline and 0.12 below it.
    private const float BaselineBelowCenter = 0.38f;

    private static readonly Color MutedColor = Color.Hex(0x93A1B8);

    private readonly List<(Color? Color, SKTextBlob Glyphs)> runs = [];
    private readonly TextBlock block;

    // The glyphs' own outlines, far tighter than the blobs' bounds, which allow every glyph the font's largest box.
    private readonly SKRect outlines;

    public GlyphRuns(TextBlock block, Typeface face, Vector2 box, float scale)
    {
        (this.block, Box, Scale) = (block, box, scale);
        using var font = face.CreateFont(block.FontSize * scale);
        using var builder = new SKTextBlobBuilder();
        foreach (var (color, glyphs, points) in Position())
        {
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), font, CollectionsMarshal.AsSpan(points));
            if (builder.Build() is { } blob)
                runs.Add((color, blob));
            outlines = InkRect.Union(outlines, Outlines(font, glyphs, points));
        }
    }

    public Vector2 Box { get; }

    public float Scale { get; }

    public void Paint(Painter painter, Vector2 origin, PaintState state)
    {
        if (block.Style.Outline is { } outline)
        {
            foreach (var (_, glyphs) in runs)
                painter.DrawGlyphs(glyphs, origin, outline.Faded(state.Opacity), Math.Max(1.5f, block.FontSize / 10));
        }

        var plain = (state.Muted ? MutedColor : block.Style.Color).Mix(Color.White, Math.Max(0, state.Light));
        foreach (var (color, glyphs) in runs)
            painter.DrawGlyphs(glyphs, origin, (color ?? plain).Faded(state.Opacity));
    }

    /// <summary>Where <see cref="Paint"/> may touch, in pixels, rims included.</summary>
    public SKRect Ink(Vector2 origin)
    {
        if (outlines.IsEmpty)
            return outlines;
        var ink = outlines;
        ink.Offset(MathF.Round(origin.X * Scale), MathF.Round(origin.Y * Scale));
        // A pixel for the soft edge and one for the grid that glyphs are rendered on.
        var rim = block.Style.Outline is null ? 0 : Math.Max(1.5f, block.FontSize / 10) * Scale;
        return InkRect.Grown(ink, rim + 2);
    }

    private static SKRect Outlines(SKFont font, List<ushort> glyphs, List<SKPoint> points)
    {
        var bounds = new SKRect[glyphs.Count];
        font.GetGlyphWidths(CollectionsMarshal.AsSpan(glyphs), [], bounds);
        var union = SKRect.Empty;
        for (var i = 0; i < bounds.Length; i++)
        {
            var glyph = bounds[i];
            glyph.Offset(points[i]);
            union = InkRect.Union(union, glyph);
        }
        return union;
    }

    public void Dispose() => runs.ForEach(run => run.Glyphs.Dispose());

    private List<(Color? Color, List<ushort> Glyphs, List<SKPoint> Points)> Position()
    {
        var groups = new List<(Color? Color, List<ushort> Glyphs, List<SKPoint> Points)>();
        var y = block.Style.VerticalAlign.Offset(Box.Y - block.Size.Y) + block.LineHeight / 2;
        foreach (var line in block.Lines)
        {
            var x = block.Style.Align.Offset(Box.X - block.WidthOf(line));
            var baseline = MathF.Round((y + block.FontSize * BaselineBelowCenter) * Scale);
            foreach (var letter in block.Letters.AsSpan(line))
            {
                if (groups.Count == 0 || groups[^1].Color != letter.Color)
                    groups.Add((letter.Color, [], []));

                // A square character starts on a whole pixel to stay crisp; narrow ones keep their exact spacing.
                var left = letter.Advance >= 1 ? MathF.Round(x * Scale) : x * Scale;
                groups[^1].Glyphs.Add(letter.Glyph);
                groups[^1].Points.Add(new SKPoint(left, baseline));
                x += letter.Advance * block.FontSize;
            }
            y += block.LineHeight;
        }
        return groups;
    }
}
