using System.Runtime.InteropServices;

namespace Mainspring.Engine.Sound;

/// <summary>A packaged sound: raw 16-bit mono samples at the mixer's rate, read only when something listens.</summary>
public sealed class AudioClip(IAssetSource assets, string path)
{
    private byte[]? bytes;

    /// <summary>Its resource path, without the file's extension.</summary>
    public string Path => path;

    /// <summary>Empty for a missing clip, which therefore plays nothing.</summary>
    internal ReadOnlySpan<short> Samples =>
        MemoryMarshal.Cast<byte, short>(bytes ??= assets.ReadBytes(path + ".pcm") ?? []);
}
