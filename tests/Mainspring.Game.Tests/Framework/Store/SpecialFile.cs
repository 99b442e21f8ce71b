using System.Diagnostics;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>
/// What may lie in a file's place and is no file: a pipe, a folder, a link to a device without end, a link to itself.
/// </summary>
internal static class SpecialFile
{
    public static void Pipe(string path) => Run("mkfifo", path);

    public static void Folder(string path) => Directory.CreateDirectory(path);

    public static void Endless(string path) => File.CreateSymbolicLink(path, "/dev/zero");

    public static void Loop(string path) => File.CreateSymbolicLink(path, Path.GetFileName(path));

    /// <summary>A link to an empty file beside it.</summary>
    public static void LinkToFile(string path)
    {
        File.WriteAllBytes(path + ".linked", []);
        File.CreateSymbolicLink(path, path + ".linked");
    }

    /// <summary>Makes one in the place of whatever is at <paramref name="path"/>.</summary>
    public static void Put(string path, Action<string> make)
    {
        Remove(path);
        make(path);
    }

    /// <summary>Removes whatever is at <paramref name="path"/>, a file or not.</summary>
    public static void Remove(string path)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    /// <summary>What lies at <paramref name="path"/>, told without opening it; null for a file or nothing.</summary>
    public static string? Describe(string path)
    {
        if (new FileInfo(path).LinkTarget is { } target)
            return $"a link to {target}";
        if (Directory.Exists(path))
            return "a folder";
        if (OperatingSystem.IsWindows() || !File.Exists(path))
            return null;
        var kind = Run("stat", "--format=%F", path).Trim();
        return kind.StartsWith("regular", StringComparison.Ordinal) ? null : kind;
    }

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
        return output;
    }
}
