using System.Globalization;

namespace Mainspring.Game.Framework.Util;

/// <summary>
/// Formats in the invariant culture, and writes a number that comes without a format as the game's default number
/// text: 15 significant digits for a double and 7 for a float, never the longer text that would read back exactly.
/// </summary>
public sealed class DefaultNumberText : IFormatProvider, ICustomFormatter
{
    public static DefaultNumberText Instance { get; } = new();

    private DefaultNumberText() { }

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
        (format, arg) switch
        {
            (null or "", double real) => real.ToString("G15", CultureInfo.InvariantCulture),
            (null or "", float real) => real.ToString("G7", CultureInfo.InvariantCulture),
            (_, IFormattable formattable) => formattable.ToString(format, CultureInfo.InvariantCulture),
            _ => arg?.ToString() ?? "",
        };
}
