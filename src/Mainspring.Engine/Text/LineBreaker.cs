/*
 * Fills each line until a letter overflows it, then cuts at the last place MayBreak allowed, or
 * just before that letter if the line had none. The ranges index the given letters and leave out
 * newlines. Advances are widths at size 1, so the limit must be the box width divided by the font
 * size.
 */
using System.Text;

namespace Mainspring.Engine.Text;

/// <summary>Breaks Chinese text into lines: anywhere, but for Latin words, numbers and the rules of punctuation.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）】》」』”’…％,.;:!?)]%";
    private const string NeverLast = "（【《「『“‘([";

    /// <summary>The lines of a text, none wider than <paramref name="limit"/> unless a single character is.</summary>
    public static List<Range> Break(ReadOnlySpan<Letter> letters, float limit)
    {
        var lines = new List<Range>();
        int start = 0,
            lastChance = 0;
        float width = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Rune.Value == '\n')
            {
                lines.Add(start..i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreak(letters[i - 1].Rune, letters[i].Rune))
                lastChance = i;
            width += letters[i].Advance;
            // A space may hang over the edge, so it never starts a line.
            if (width <= limit || i == start || letters[i].Rune.Value == ' ')
                continue;

            // A chance from an earlier line is at most start, and so does not count.
            var end = lastChance > start ? lastChance : i;
            lines.Add(start..end);
            (start, width) = (end, Width(letters[end..(i + 1)]));
        }

        // Empty text still gives one line, 0..0, while a closing newline adds none.
        if (start < letters.Length || lines.Count == 0)
            lines.Add(start..letters.Length);
        return lines;
    }

    public static float Width(ReadOnlySpan<Letter> letters)
    {
        float width = 0;
        foreach (var letter in letters)
            width += letter.Advance;
        return width;
    }

    private static bool MayBreak(Rune before, Rune after) =>
        after.Value != ' '
        && !IsAmong(after, NeverFirst)
        && !IsAmong(before, NeverLast)
        && !(IsLatin(before) && IsLatin(after));

    private static bool IsLatin(Rune rune) => rune.Value is > ' ' and < 0x250;

    /// <summary>
    /// Without the BMP test, the cast would cut a larger code point down to an unrelated character.
    /// </summary>
    private static bool IsAmong(Rune rune, string set) => rune.IsBmp && set.Contains((char)rune.Value);
}
