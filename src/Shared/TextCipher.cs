using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Mainspring.Shared;

/// <summary>
/// AES-256 in ECB mode with PKCS#7 padding, written as Base64: the format of saved rows, packaged tables and
/// leaderboard uploads. The key is the UTF-8 bytes of a 32-character text.
/// </summary>
internal static class TextCipher
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <exception cref="CryptographicException">The key has the wrong length.</exception>
    public static string Encrypt(string text, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>Fails for an empty or damaged text, and for one that was made with another key.</summary>
    public static bool TryDecrypt(string base64, string key, [NotNullWhen(true)] out string? text)
    {
        try
        {
            using var aes = Create(key);
            var bytes = Convert.FromBase64String(base64);
            text = bytes.Length == 0 ? null : StrictUtf8.GetString(aes.DecryptEcb(bytes, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            text = null;
        }
        return text is not null;
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
