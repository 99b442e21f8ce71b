using System.Globalization;

namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    private const int PlainNumberLimit = 1_000_000;

    /// <summary>Below this, all of a whole number's digits are among its 15 significant ones.</summary>
    private const double ExactDigitsLimit = 1E+15;

    private const double LargestNumber = 1E+308;

    /// <summary>
    /// A count as the player sees it: its whole part below a million, and from there on three
    /// digits, cut rather than rounded, with an exponent ("1.23E6"). Never throws.
    /// </summary>
    public static string NumToString(double n)
    {
        n = double.IsNaN(n) ? 0 : Math.Floor(Math.Clamp(n, -LargestNumber, LargestNumber));
        if (n <= -ExactDigitsLimit)
            return n.ToString("G15", CultureInfo.InvariantCulture);
        if (n < PlainNumberLimit)
            return ((long)n).ToString(CultureInfo.InvariantCulture);

        Span<char> text = stackalloc char[24];
        if (n < ExactDigitsLimit)
        {
            ((long)n).TryFormat(text, out var digits, provider: CultureInfo.InvariantCulture);
            return $"{text[0]}.{text[1..3]}E{digits - 1}";
        }

        // Rounding to 15 digits first keeps 1.23E+25, which is stored as 1.2299…E+25, from showing as 1.22.
        n.TryFormat(text, out var length, "E14", CultureInfo.InvariantCulture);
        return $"{text[..4]}E{text[(length - 3)..length].TrimStart('0')}";
    }

    /// <summary>Writes out a whole number's text that has an exponent: "1.2345E+7" is "12345000".</summary>
    public static string NumWithEToString(string text)
    {
        text = text.ToUpperInvariant();
        return text.Replace("+", "").Replace(".", "").Split('E') is [var digits, var exponent]
            ? digits.PadRight(Math.Max(0, int.Parse(exponent, CultureInfo.InvariantCulture) + 1), '0')
            : text;
    }

    /// <summary>A count in 万 or 亿, cut to two decimals.</summary>
    /// <remarks>Not an overload of <see cref="NumToString"/>, which would then take every int away from it.</remarks>
    public static string NumToChineseString(long n) =>
        n switch
        {
            < 10_000 => $"{n}",
            <= 100_000_000 => string.Create(CultureInfo.InvariantCulture, $"{n / 100 / 100m}万"),
            _ => string.Create(CultureInfo.InvariantCulture, $"{n / 1_000_000 / 100m}亿"),
        };

    public static double MathToFloor(double n) => Math.Floor(n);

    public static double MathToFloor(string text) => Math.Floor(double.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>Rounds to <paramref name="num"/> decimals in double precision, halves to even.</summary>
    public static float MathRound(float f, int num) => (float)Math.Round((double)f, num);

    /// <summary>Rounds to fewer decimals the larger the number is.</summary>
    public static float AutoRound(float f) =>
        MathRound(
            f,
            f switch
            {
                <= 1000 => 4,
                <= 100000 => 2,
                _ => 0,
            }
        );

    public static int[] ArrayAdd(int[] oldArr, int add) => [.. oldArr, add];
}
