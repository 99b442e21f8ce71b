using System.Text.RegularExpressions;

namespace Mainspring.Tools.Check;

/// <summary>What holds for the texts of every table.</summary>
internal sealed partial class TextRules : ContentRules
{
    protected override void Check()
    {
        var fonts = Scene.Current.Fonts;
        foreach (var row in Content.Rows)
        {
            var text = string.Concat(
                    row.GetType()
                        .GetProperties()
                        .Where(field => field.PropertyType == typeof(string))
                        .Select(field => field.GetValue(row))
                )
                .Replace("\n", "");
            var missing = fonts.Regular.MissingFrom(text) + fonts.Bold.MissingFrom(text);
            Require(row, missing.Length == 0, $"the font lacks {string.Concat(missing.EnumerateRunes().Distinct())}");
        }

        // Markers are replaced wherever they occur, so any other Latin word may turn into a tag.
        foreach (var skill in Rows<DataSkill>())
            Require(
                skill,
                !ColoredSpan().Replace(skill.Desc, "").Any(char.IsAsciiLetterLower),
                "Desc has an unpaired colour marker or a Latin word"
            );
    }

    [GeneratedRegex("(c[wgbyr])s[^a-z]*\\1e")]
    private static partial Regex ColoredSpan();
}
