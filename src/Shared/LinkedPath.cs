namespace Mainspring.Shared;

/// <summary>
/// Where a path leads through its links, found as SQLite finds the file that it opens on Linux and macOS: one part
/// after another, each link's target taken from where the link really lies, and parts that do not exist kept as they
/// are. SQLite keeps the log beside that file.
/// </summary>
internal static class LinkedPath
{
    /// <summary>As many links as SQLite follows before it gives up on a path.</summary>
    private const int MostLinks = 100;

    private const char Separator = '/';

    /// <summary>The path with every link followed; the path itself on Windows, or where the links lead round.</summary>
    public static string Follow(string path)
    {
        if (OperatingSystem.IsWindows())
            return path;

        Stack<string> pending = new(
            Parts(Path.IsPathRooted(path) ? path : Path.Join(Environment.CurrentDirectory, path)).Reverse()
        );
        var followed = Separator.ToString();
        var links = 0;
        while (pending.TryPop(out var part))
        {
            if (part == ".")
                continue;
            if (part == "..")
            {
                followed = Path.GetDirectoryName(followed) ?? followed;
                continue;
            }

            var next = Path.Join(followed, part);
            if (LinkTarget(next) is not { } target)
            {
                followed = next;
                continue;
            }
            if (++links > MostLinks)
                return path;
            if (Path.IsPathRooted(target))
                followed = Separator.ToString();
            foreach (var inner in Parts(target).Reverse())
                pending.Push(inner);
        }
        return followed;
    }

    private static string[] Parts(string path) => path.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What the link at <paramref name="path"/> holds; null when it is no link, or cannot be read.</summary>
    private static string? LinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
