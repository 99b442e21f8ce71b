using System.Runtime.Versioning;
using Mainspring.Desktop.Platform;

namespace Mainspring.Desktop.Tests;

[SupportedOSPlatform("linux")]
public sealed class ZenityTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zenity-");

    public static TheoryData<string?, bool, bool> Programs =>
        new()
        {
            // What zenity prints for --version, whether it may be run, and whether SDL shows its boxes through it.
            { "4.0.1", true, true },
            { " 3.44.0", true, true },
            { "", true, false },
            { "v4.0", true, false },
            { "4.0.1", false, false },
            { null, false, false },
        };

    [Theory]
    [MemberData(nameof(Programs))]
    public void Zenity_shows_the_boxes_only_if_it_runs_and_answers_with_a_version(
        string? version,
        bool runnable,
        bool shows
    )
    {
        var empty = Directory.CreateDirectory(Path.Combine(folder.FullName, "empty")).FullName;
        var tools = Directory.CreateDirectory(Path.Combine(folder.FullName, "bin")).FullName;
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has zenity.");
        if (version is not null)
            Write(Path.Combine(tools, "zenity"), version, runnable);

        Assert.Equal(shows, Zenity.ShowsBoxes(string.Join(Path.PathSeparator, empty, "", tools)));
    }

    [Fact]
    public void With_no_search_path_there_is_no_zenity() => Assert.False(Zenity.ShowsBoxes(null));

    public void Dispose() => folder.Delete(recursive: true);

    private static void Write(string path, string version, bool runnable)
    {
        File.WriteAllText(path, $"#!/bin/sh\necho '{version}'\n");
        File.SetUnixFileMode(path, runnable ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead);
    }
}
