namespace Mainspring.Shared;

/// <summary>
/// The keys that two programs must agree on: the packer and the game on the tables' key, the game and the server on
/// the uploads' key. Each is a setting with a built-in default.
/// </summary>
internal static class CipherKeys
{
    public const string ConfigVariable = "MAINSPRING_CONFIG_KEY";
    public const string HttpVariable = "MAINSPRING_HTTP_KEY";

    public const string DefaultConfig = "6f1c0b7e52a94d38b0e7c41d9a35f862";
    public const string DefaultHttp = "c83e5a1907bd4f26a1d46e90b27c53f8";

    /// <summary>The key that <paramref name="variable"/> sets, or <paramref name="fallback"/> when it is unset.</summary>
    /// <exception cref="FormatException">The setting is not 32 ASCII characters.</exception>
    public static string Read(Func<string, string?> settings, string variable, string fallback) =>
        settings(variable) switch
        {
            null or "" => fallback,
            { Length: 32 } key when System.Text.Ascii.IsValid(key) => key,
            _ => throw new FormatException($"{variable} must be exactly 32 ASCII characters."),
        };
}
