/*
 * Lays out symbolic links in a temporary folder and compares where LinkedPath.Follow leads with
 * the answer of the realpath command. Each layout is a delegate that makes its links and returns
 * the path to follow, found by name from the theory data. Links that form a circle have no such
 * answer, so a separate test expects the path back unchanged.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Mainspring.Shared;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>Paths through links, followed as the system follows them: `realpath -m` is the judge.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class LinkedPathTests : IDisposable
{
    // Each lays out links in the folder, and gives the path to follow.
    private static readonly Dictionary<string, Func<string, string>> Layouts = new()
    {
        ["no link"] = folder => Path.Combine(folder, "d"),
        ["an absolute link"] = folder => Link(folder, "d", Path.Combine(folder, "real")),
        ["a relative link up and down"] = folder => Link(Folder(folder, "a"), "d", Path.Combine("..", "b", "d")),
        ["a relative link in a linked folder"] = folder =>
        {
            // Here save/d leads to save/deep/d, which is really x/deep/d; its ../store/d therefore
            // means x/store/d. Working on the text alone would give save/store/d.
            var deep = Folder(folder, "x", "deep");
            Link(deep, "d", Path.Combine("..", "store", "d"));
            Link(Folder(folder, "save"), "deep", deep);
            return Link(Path.Combine(folder, "save"), "d", Path.Combine("deep", "d"));
        },
        ["a chain of links"] = folder => Link(folder, "d", Link(folder, "e", Link(folder, "f", "g"))),
        ["a link to nothing"] = folder => Link(folder, "d", Path.Combine("gone", "d")),
        ["dots in the path itself"] = folder => Path.Combine(Link(folder, "sub", Folder(folder, "x", "y")), "..", "d"),
    };

    private readonly string folder = Directory.CreateTempSubdirectory("mainspring-links-").FullName;

    public static TheoryData<string> LayoutNames => [.. Layouts.Keys];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void A_path_leads_where_the_system_follows_it(string layout)
    {
        // For dots in the path, sub links to x/y, so sub/../d must become x/d and not d.
        var path = Layouts[layout](folder);

        Assert.Equal(RealPath(path), LinkedPath.Follow(path));
    }

    [Fact]
    public void Links_that_lead_round_leave_the_path_as_it_is()
    {
        // The inner call runs first: e points to d, then d to e, and neither ever reaches a file.
        var path = Link(folder, "d", Link(folder, "e", "d"));

        Assert.Equal(path, LinkedPath.Follow(path));
    }

    private static string Folder(string folder, params string[] parts) =>
        Directory.CreateDirectory(Path.Combine([folder, .. parts])).FullName;

    /// <returns>The link's path.</returns>
    private static string Link(string folder, string name, string target)
    {
        // A relative target is stored as given, and the system resolves it from the folder that
        // holds the link.
        var link = Path.Combine(folder, name);
        File.CreateSymbolicLink(link, target);
        return link;
    }

    private static string RealPath(string path)
    {
        // With -m no part of the path has to exist, which the layouts with missing targets need.
        var start = new ProcessStartInfo("realpath", ["-m", path]) { RedirectStandardOutput = true };
        using var realpath = Process.Start(start)!;
        // Read to the end before waiting, so that the child cannot block on a full pipe; Trim
        // takes off the final newline.
        var followed = realpath.StandardOutput.ReadToEnd().Trim();
        realpath.WaitForExit();
        return followed;
    }
}
