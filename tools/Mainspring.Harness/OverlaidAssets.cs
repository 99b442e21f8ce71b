/*
 * Hands out the packaged assets, but a path whose bare file name is a key in the tables yields
 * that JSON encrypted with the key, or null where the entry is null.
 */
using System.Text;
using Mainspring.Shared;

namespace Mainspring.Harness;

/// <summary>The packaged assets, with some tables replaced.</summary>
public sealed class OverlaidAssets(IReadOnlyDictionary<string, string?> tables, string key) : IAssetSource
{
    public string Locate(string path) => AssetFolder.Packaged.Locate(path);

    public byte[]? ReadBytes(string path)
    {
        if (!tables.TryGetValue(Path.GetFileNameWithoutExtension(path), out var json))
            return AssetFolder.Packaged.ReadBytes(path);
        return json is null ? null : Encoding.UTF8.GetBytes(TextCipher.Encrypt(json, key));
    }
}
