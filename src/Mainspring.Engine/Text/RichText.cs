/*
 * Turns tagged text into characters that each carry the colour in force where they stand. Parse
 * does the work in one pass with a stack of open colours; Strip keeps only its characters, while
 * ToLetters adds glyph and width from the typeface. In literal mode tags stay visible as text.
 */
using System.Text;

namespace Mainspring.Engine.Text;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> tags. They nest, an unclosed one runs to the end, and all else is text.</summary>
public static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";
    /// <summary>
    /// Seven characters of Open, seven of #RRGGBB and the closing bracket.
    /// </summary>
    private const int OpenLength = 15;

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, literal: false).Select(each => each.Rune));

    internal static Letter[] ToLetters(string text, bool literal, Typeface face)
    {
        var parsed = Parse(text, literal);
        var letters = new Letter[parsed.Count];
        for (var i = 0; i < letters.Length; i++)
        {
            var (rune, color) = parsed[i];
            // A newline only ends a line, so it gets glyph 0 and no width.
            var (glyph, advance) = rune.Value == '\n' ? default : face.Lookup(rune);
            letters[i] = new Letter(rune, glyph, advance, color);
        }
        return letters;
    }

    private static List<(Rune Rune, Color? Color)> Parse(ReadOnlySpan<char> text, bool literal)
    {
        var characters = new List<(Rune, Color?)>(text.Length);
        var colors = new Stack<Color>();
        while (!text.IsEmpty)
        {
            int length;
            if (!literal && ReadOpeningTag(text) is { } color)
            {
                colors.Push(color);
                length = OpenLength;
            }
            else if (!literal && text.StartsWith(Close))
            {
                // A closing tag with nothing open is dropped as well, not shown.
                colors.TryPop(out _);
                length = Close.Length;
            }
            else
            {
                // Malformed UTF-16 decodes to the replacement character and still consumes input,
                // so the loop ends.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                // Tabs and the like become spaces, and in literal text newlines do too.
                if (Rune.IsControl(rune) && (literal || rune.Value != '\n'))
                    rune = new Rune(' ');
                characters.Add((rune, colors.Count > 0 ? colors.Peek() : null));
            }
            text = text[length..];
        }
        return characters;
    }

    private static Color? ReadOpeningTag(ReadOnlySpan<char> text) =>
        text.Length >= OpenLength && text.StartsWith(Open) && text[OpenLength - 1] == '>'
            ? Color.Parse(text[Open.Length..(OpenLength - 1)])
            : null;
}
