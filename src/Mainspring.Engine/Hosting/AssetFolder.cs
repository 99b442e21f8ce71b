namespace Mainspring.Engine.Hosting;

/// <summary>Assets that lie in a folder.</summary>
public sealed class AssetFolder(string folder) : IAssetSource
{
    /// <summary>The folder that the build puts beside the executable.</summary>
    public static AssetFolder Packaged { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Locate(string path) => Path.Combine(folder, path);

    public byte[]? ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(Locate(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
