using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Mainspring.Shared;

namespace ZODidaverar.Util;

/// <summary>The cipher of the saved rows, keyed by the device identity.</summary>
public static class EncodeUtil
{
    /// <summary>What the player is told when the save cannot be used.</summary>
    public const string SaveErrorMessage = "存档出错，联系群管理！";

    public static bool HasUsableKey => Key.Length > 0;

    private static string Key => SaveKey.Instance.Text;

    public static void SetKey(string key) => SaveKey.Instance.Text = key;

    /// <summary>The Base64 of the enciphered text. On failure it tells the player and returns an empty text.</summary>
    public static string RijndaelEncrypt(string pString)
    {
        try
        {
            return TextCipher.Encrypt(pString, Key);
        }
        catch (CryptographicException)
        {
            return Fail();
        }
    }

    /// <summary>The deciphered text. On failure it tells the player and returns an empty text.</summary>
    /// <param name="pString">Base64 text.</param>
    /// <param name="key">Empty for the save key.</param>
    public static string RijndaelDecrypt(string pString, string key) =>
        TextCipher.TryDecrypt(pString, key.Length > 0 ? key : Key, out var text) ? text : Fail();

    /// <summary>Deciphers with the save key, leaving it to the caller to report a failure.</summary>
    public static bool TryDecrypt(string base64, [NotNullWhen(true)] out string? text) =>
        TextCipher.TryDecrypt(base64, Key, out text);

    private static string Fail()
    {
        GameUtil.ShowMessage(SaveErrorMessage);
        return "";
    }

    private sealed class SaveKey : Singleton<SaveKey>
    {
        public string Text { get; set; } = "";
    }
}
