using System.IO.Compression;

namespace ZODidaverar.Util;

/// <summary>
/// Thin file helpers that catch nothing. A folder and a name are joined as they are, so a folder
/// must end with "/".
/// </summary>
public static class FileUtil
{
    public static void CreateFile(string path, string fileName, string content) =>
        File.WriteAllText(path + fileName, content);

    public static string ReadFile(string path, string fileName) => File.ReadAllText(path + fileName);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    public static bool IsFileExists(string path, string fileName) => File.Exists(path + fileName);

    public static bool IsFileExists(string filename) => File.Exists(filename);

    public static void WriteAllBytes(string destination, byte[] bytes) => File.WriteAllBytes(destination, bytes);

    public static void DeleteFile(string filename) => File.Delete(filename);

    /// <summary>Packs one file into a new zip archive, under its own name.</summary>
    public static void CompressFile(string filename, string archive)
    {
        using var zip = ZipFile.Open(archive, ZipArchiveMode.Create);
        zip.CreateEntryFromFile(filename, Path.GetFileName(filename));
    }

    /// <summary>Packs a folder and all below it into a new zip archive.</summary>
    public static void CompressDirectory(string dir, string archive) => ZipFile.CreateFromDirectory(dir, archive);

    /// <summary>Unpacks a zip archive into a folder, replacing files of the same names.</summary>
    public static void Decompress(string archive, string dir) =>
        ZipFile.ExtractToDirectory(archive, dir, overwriteFiles: true);

    /// <summary>The last write time of every file below a folder, by full name.</summary>
    public static Dictionary<string, DateTime> GetAllFies(string dir)
    {
        var folder = new DirectoryInfo(dir);
        if (!folder.Exists)
            throw new FileNotFoundException($"目录:{folder.FullName}没有找到!");

        return folder
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => file.FullName, file => file.LastWriteTime);
    }
}
