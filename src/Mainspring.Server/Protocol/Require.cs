using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mainspring.Server.Protocol;

/// <summary>Reads the values of a request, and throws <see cref="RefusalException"/> on a bad one.</summary>
internal static class Require
{
    /// <summary>Year, month and day without leading zeros.</summary>
    public const string DateFormat = "yyyy-M-d";

    /// <summary>The number of digits of the largest double.</summary>
    private const int MaxScoreDigits = 309;

    public const int MaxTextLength = 64;

    public static string Text(string? value, string refusal) =>
        value is { Length: > 0 and <= MaxTextLength } ? value : throw new RefusalException(refusal);

    public static int Username(string? value) =>
        Usernames.TryParse(value, out var name) ? name : throw new RefusalException("帐号无效！");

    public static DateOnly Date(string? value) =>
        DateOnly.TryParseExact(value, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : throw new RefusalException("日期无效！");

    /// <summary>A whole number as digits without leading zeros, so that the longer of two is the larger.</summary>
    public static string Score(string? value)
    {
        if (value is not { Length: > 0 and <= MaxScoreDigits } || !value.All(char.IsAsciiDigit))
            throw new RefusalException("成绩无效！");

        return value.TrimStart('0').PadLeft(1, '0');
    }

    public static T Json<T>(string text, JsonTypeInfo<T> type)
    {
        const string Malformed = "数据无效！";
        try
        {
            return JsonSerializer.Deserialize(text, type) ?? throw new RefusalException(Malformed);
        }
        catch (JsonException)
        {
            throw new RefusalException(Malformed);
        }
    }
}
