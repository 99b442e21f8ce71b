using System.Globalization;
using System.Numerics;

namespace Mainspring.Game.Framework.Store;

/// <summary>What the setters of saved models do to a number, so that the save only ever holds finite ones.</summary>
public static class StoredNumber
{
    public const double MaxDouble = 1E+308;

    /// <summary>The largest float of seven digits.</summary>
    public const float MaxFloat = 3.402823E+38f;

    private const int DoubleDigits = 15;
    private const int FloatDigits = 7;

    // The powers of ten that each type holds exactly.
    // csharpier-ignore
    private static readonly double[] DoublePowers =
    [
        1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11,
        1e12, 1e13, 1e14, 1e15, 1e16, 1e17, 1e18, 1e19, 1e20, 1e21, 1e22,
    ];

    private static readonly float[] FloatPowers = [1e0f, 1e1f, 1e2f, 1e3f, 1e4f, 1e5f, 1e6f, 1e7f, 1e8f, 1e9f, 1e10f];

    /// <summary>The sum, stopping at the ends of the range instead of wrapping round.</summary>
    public static int Add(int count, int amount) => int.CreateSaturating((long)count + amount);

    /// <summary>The value, saturated; <paramref name="current"/> in place of NaN.</summary>
    public static double Finite(double value, double current) =>
        double.IsNaN(value) ? current : Math.Clamp(value, -MaxDouble, MaxDouble);

    /// <inheritdoc cref="Finite(double, double)"/>
    public static float Finite(float value, float current) =>
        float.IsNaN(value) ? current : Math.Clamp(value, -MaxFloat, MaxFloat);

    /// <summary>The finite value as it reads back from its text of 15 significant digits.</summary>
    public static double Rounded(double value, double current) =>
        Round(Finite(value, current), DoubleDigits, "G15", DoublePowers);

    /// <summary>The finite value as it reads back from its text of 7 significant digits.</summary>
    public static float Rounded(float value, float current) =>
        Round(Finite(value, current), FloatDigits, "G7", FloatPowers);

    private static T Round<T>(T value, int digits, string format, ReadOnlySpan<T> powers)
        where T : struct, IFloatingPointIeee754<T>
    {
        var size = T.Abs(value);
        if (size < powers[digits] && T.IsInteger(size))
            return value;

        if (TryRoundByScaling(size, digits, powers, out var rounded))
            return T.CopySign(rounded, value);

        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        return T.Parse(text[..length], NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Rounds without text, since gold and progress are set on every strike. The digits and the
    /// power of ten are both exact, so one multiplication or division gives just what a parser
    /// would. It gives up unless the fused remainder proves that the digits are the nearest.
    /// </summary>
    private static bool TryRoundByScaling<T>(T size, int digits, ReadOnlySpan<T> powers, out T rounded)
        where T : struct, IFloatingPointIeee754<T>
    {
        rounded = default;
        var shift = int.CreateTruncating(T.Floor(T.Log10(size))) + 1 - digits;
        if (Math.Abs(shift) >= powers.Length)
            return false;

        var power = powers[Math.Abs(shift)];
        var isLarge = shift > 0;
        var whole = T.Round(isLarge ? size / power : size * power);
        var error = isLarge ? T.FusedMultiplyAdd(whole, power, -size) : T.FusedMultiplyAdd(size, power, -whole);
        rounded = isLarge ? whole * power : whole / power;

        var lastDigit = isLarge ? power : T.One;
        return T.Abs(error + error) < lastDigit && whole > powers[digits - 1] && whole < powers[digits];
    }
}
