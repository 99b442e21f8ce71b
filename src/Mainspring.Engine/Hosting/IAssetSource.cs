namespace Mainspring.Engine.Hosting;

/// <summary>The read-only files packaged with the application, addressed by paths with forward slashes.</summary>
public interface IAssetSource
{
    /// <summary>The full path of an asset, whether or not it exists.</summary>
    string Locate(string path);

    /// <summary>The whole of an asset, or null when it is missing or unreadable.</summary>
    byte[]? ReadBytes(string path);

    /// <summary>The whole of a UTF-8 asset, or null when it is missing or unreadable.</summary>
    string? ReadText(string path) => ReadBytes(path) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;
}
