/*
 * Checks how FileKinds.Of sorts whatever may lie at a path: nothing, a regular file, or something
 * else. Each case pairs a delegate that prepares a fresh temporary folder with the kind expected;
 * the test looks the case up by name, runs the delegate and asks about the path it returns. Links
 * count as what they lead to, so one to a file is Regular and one to nothing is None.
 */
using System.Runtime.Versioning;
using Mainspring.Shared;

namespace Mainspring.Game.Tests.Framework.Store;

[UnsupportedOSPlatform("windows")]
public sealed class FileKindTests : IDisposable
{
    // Each makes something in the folder, and gives the path to ask about.
    private static readonly Dictionary<string, (Func<string, string> Make, FileKind Kind)> Cases = new()
    {
        ["nothing"] = (folder => Path.Combine(folder, "f"), FileKind.None),
        ["a file"] = (folder => Made(folder, path => File.WriteAllText(path, "bytes")), FileKind.Regular),
        ["an empty file"] = (folder => Made(folder, path => File.WriteAllBytes(path, [])), FileKind.Regular),
        ["a link to a file"] = (
            folder =>
                Made(
                    folder,
                    path => File.CreateSymbolicLink(path, Made(folder, "g", target => File.WriteAllText(target, "x")))
                ),
            FileKind.Regular
        ),
        ["a link to nothing"] = (
            folder => Made(folder, path => File.CreateSymbolicLink(path, path + ".gone")),
            FileKind.None
        ),
        ["a path through a file"] = (
            folder => Path.Combine(Made(folder, path => File.WriteAllText(path, "bytes")), "f"),
            FileKind.None
        ),
        ["a folder"] = (folder => Made(folder, SpecialFile.Folder), FileKind.Other),
        ["a pipe"] = (folder => Made(folder, SpecialFile.Pipe), FileKind.Other),
        ["a link to /dev/zero"] = (folder => Made(folder, SpecialFile.Endless), FileKind.Other),
        ["a link to itself"] = (folder => Made(folder, SpecialFile.Loop), FileKind.Other),
    };

    private readonly string folder = Directory.CreateTempSubdirectory("mainspring-kinds-").FullName;

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Only the names are theory data; the delegates are looked up by them. Opening a pipe can wait
    /// for its other end, so a check that opened the path could hang here.
    /// </summary>
    [Theory]
    [MemberData(nameof(CaseNames))]
    public void The_kind_is_told_without_opening_the_file(string name)
    {
        var (make, kind) = Cases[name];

        Assert.Equal(kind, FileKinds.Of(make(folder)));
    }

    /// <summary>
    /// The usual case: the thing asked about is called f, which leaves other names free for link
    /// targets.
    /// </summary>
    private static string Made(string folder, Action<string> make) => Made(folder, "f", make);

    /// <summary>
    /// Returns the path so that calls can nest: as an argument, the inner call makes the target g
    /// before the link f to it is made.
    /// </summary>
    private static string Made(string folder, string name, Action<string> make)
    {
        var path = Path.Combine(folder, name);
        make(path);
        return path;
    }
}
