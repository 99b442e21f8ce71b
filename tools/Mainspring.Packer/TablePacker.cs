using Mainspring.Shared;

namespace Mainspring.Packer;

/// <summary>Enciphers each design table as it stands. Judging the rows is the business of the check command.</summary>
internal static class TablePacker
{
    public static void Pack(string folder, AssetWriter assets)
    {
        var key = CipherKeys.Read(
            Environment.GetEnvironmentVariable,
            CipherKeys.ConfigVariable,
            CipherKeys.DefaultConfig
        );
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
            assets.Write(Path.GetFileName(file), TextCipher.Encrypt(File.ReadAllText(file), key));
    }
}
