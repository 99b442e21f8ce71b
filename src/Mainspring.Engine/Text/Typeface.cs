using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Mainspring.Engine.Text;

/// <summary>One font file. Its widths are linear in the size, so text breaks alike at every display scale.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 100;

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = new();

    internal Typeface(string file) =>
        face = SKTypeface.FromFile(file) ?? throw new StartupException($"The font {file} cannot be read.");

    /// <summary>The characters of a text that would show as an empty box.</summary>
    public string MissingFrom(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => rune.Value != '\n' && Lookup(rune).Id == 0).Distinct());

    /// <summary>A character's glyph, and its width at size 1.</summary>
    internal (ushort Id, float Advance) Lookup(Rune rune) =>
        glyphs.GetOrAdd(rune.Value, static (codePoint, self) => self.Load(codePoint), this);

    internal SKFont CreateFont(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    private (ushort, float) Load(int codePoint)
    {
        using var font = CreateFont(MeasuringSize);
        font.Hinting = SKFontHinting.None;
        var id = font.GetGlyph(codePoint);
        return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
