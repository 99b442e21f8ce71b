using System.Globalization;

namespace Mainspring.Game.Framework.Store;

/// <summary>
/// The entry points of the save cipher, and numbers as "enc" text. Saved models keep the number
/// that such a text would read back as, through <see cref="StoredNumber"/>, and not the text.
/// </summary>
public static class ZKEngine
{
    private const string Tag = "enc";

    public static string EToString<T>(T value)
        where T : INumber<T> =>
        value switch
        {
            double real => string.Create(CultureInfo.InvariantCulture, $"{Tag}{real:G15}"),
            float real => string.Create(CultureInfo.InvariantCulture, $"{Tag}{real:G7}"),
            _ => string.Create(CultureInfo.InvariantCulture, $"{Tag}{value}"),
        };

    public static int DToInt(string? text) => Parse<int>(text);

    public static long DToLong(string? text) => Parse<long>(text);

    public static float DToFloat(string? text) => Parse<float>(text);

    public static double DToDouble(string? text) => Parse<double>(text);

    public static void SetKey(string key) => EncodeUtil.SetKey(key);

    /// <inheritdoc cref="EncodeUtil.RijndaelEncrypt"/>
    public static string Encode(string text) => EncodeUtil.RijndaelEncrypt(text);

    /// <inheritdoc cref="EncodeUtil.RijndaelDecrypt"/>
    public static string Decode(string text, string key) => EncodeUtil.RijndaelDecrypt(text, key);

    public static string GetDeviceId() => SDKManager.Instance.GetDeviceId(reset: false);

    public static string GetGuid() => Guid.NewGuid().ToString();

    private static T Parse<T>(string? text)
        where T : INumber<T> =>
        text?.Length > Tag.Length && T.TryParse(text.AsSpan(Tag.Length), CultureInfo.InvariantCulture, out var value)
            ? value
            : T.Zero;
}
