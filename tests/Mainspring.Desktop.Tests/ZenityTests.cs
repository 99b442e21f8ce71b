using System.Globalization;
using System.Runtime.Versioning;
using Mainspring.Desktop.Platform;

namespace Mainspring.Desktop.Tests;

[SupportedOSPlatform("linux")]
public sealed class ZenityTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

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

    public static TheoryData<bool, bool, bool> Stragglers =>
        new()
        {
            // Whether zenity answers at once, whether its answer can be read, and whether SDL shows its boxes through
            // it. Each zenity then lingers, as does what it started.
            { false, true, true },
            { true, true, true },
            { true, false, false },
        };

    [Theory]
    [MemberData(nameof(Stragglers))]
    public void Nothing_that_zenity_started_outlives_the_question(bool answers, bool readable, bool shows)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has zenity.");
        var pids = Path.Combine(folder.FullName, "pids");
        // The shell, and a child that holds its output open too, note themselves before anything is answered.
        WriteScript(
            Path.Combine(folder.FullName, "zenity"),
            $"sleep 60 &\necho $$ $! > '{pids}'\n{(answers ? "echo 4.0.1" : "")}\nwait\n"
        );
        // Nothing at the far end of a pipe can make its reading fail, so the failure is made at this end.
        Func<StreamReader, Task<string?>> readLine = readable
            ? output => output.ReadLineAsync()
            : _ => Task.FromException<string?>(new IOException("Input/output error"));

        Assert.Equal(shows, Zenity.ShowsBoxes(folder.FullName, Patience, readLine));

        var started = File.ReadAllText(pids)
            .Split(' ', StringSplitOptions.TrimEntries)
            .Select(pid => int.Parse(pid, CultureInfo.InvariantCulture))
            .ToList();
        Assert.Equal(2, started.Count);
        Assert.All(started, pid => Assert.True(EndsSoon(pid), $"Process {pid} still runs."));
    }

    [Fact]
    public void With_no_search_path_there_is_no_zenity() => Assert.False(Zenity.ShowsBoxes(null));

    public void Dispose() => folder.Delete(recursive: true);

    private static void Write(string path, string version, bool runnable) =>
        WriteScript(path, $"echo '{version}'\n", runnable);

    private static void WriteScript(string path, string body, bool runnable = true)
    {
        File.WriteAllText(path, $"#!/bin/sh\n{body}");
        File.SetUnixFileMode(path, runnable ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead);
    }

    /// <summary>
    /// Whether the process is gone within a moment, as a killed one is. A zombie counts as gone: it has ended, and
    /// only waits for a parent to read its status.
    /// </summary>
    private static bool EndsSoon(int pid)
    {
        for (var tries = 0; tries < 40; tries++, Thread.Sleep(50))
        {
            try
            {
                var status = File.ReadAllText($"/proc/{pid}/stat");
                if (status[status.LastIndexOf(')') + 2] == 'Z')
                    return true;
            }
            catch (IOException)
            {
                return true;
            }
        }
        return false;
    }
}
