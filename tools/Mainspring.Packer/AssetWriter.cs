using System.Text;

namespace Mainspring.Packer;

/// <summary>Writes the packed files, leaving unchanged ones untouched so that the build need not copy them again.</summary>
internal sealed class AssetWriter(string folder)
{
    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var file = Prepare(path);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(file, bytes);
    }

    /// <summary>Makes a costly file only if it is missing, or older than one of the files it is made from.</summary>
    public void WriteIfOlder(string path, IEnumerable<string> sources, Func<byte[]> make)
    {
        var file = Prepare(path);
        if (File.GetLastWriteTimeUtc(file) <= sources.Max(File.GetLastWriteTimeUtc))
            File.WriteAllBytes(file, make());
    }

    public void Copy(string source, string path) => Write(path, File.ReadAllBytes(source));

    private string Prepare(string path)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
