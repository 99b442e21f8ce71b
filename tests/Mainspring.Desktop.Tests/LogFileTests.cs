/*
 * Exercises LogFile against real files in a temporary folder: many writers at once, a folder that
 * vanishes and returns, and a pipe in place of the log.
 */
using System.Diagnostics;
using Mainspring.Desktop.Platform;

namespace Mainspring.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mainspring-");

    private string LogPath => Path.Combine(folder.FullName, "game.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_bounded_under_many_writers_and_keeps_the_latest()
    {
        var log = new LogFile(LogPath, maxBytes: 1000);

        Parallel.For(0, 500, i => log.Info($"line {i}"));
        log.Error("the last");

        // The 500 lines come to over 18,000 bytes, so the upper bound shows that old ones are
        // dropped, and the lower bound that the log is not simply emptied.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("ERROR the last", File.ReadLines(LogPath).Last());
    }

    [Fact]
    public void A_refused_line_is_dropped_and_a_repeated_one_is_written_once()
    {
        var log = new LogFile(LogPath);
        // With its folder gone the next write must fail. This Delete takes only an empty folder,
        // so it also relies on the constructor creating no file.
        folder.Delete();
        log.Error("again");

        folder.Create();
        // The lost line must not count as written, or this call would be skipped as a repeat and
        // leave no file to read.
        log.Error("again");
        log.Error("again");

        Assert.Single(File.ReadLines(LogPath));
    }

    [Fact]
    public async Task A_log_that_is_a_pipe_is_left_alone_rather_than_waited_on()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes among files are Linux's.");
        using (var mkfifo = Process.Start("mkfifo", [LogPath]))
            mkfifo.WaitForExit();
        var log = new LogFile(LogPath);

        var cancel = TestContext.Current.CancellationToken;
        var writing = Task.Run(() => log.Error("nobody reads this"), cancel);
        // Opening a pipe to write blocks until someone opens it to read, so the wait is capped at
        // 30 seconds instead of hanging the run.
        var isDone = await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(30), cancel)) == writing;
        if (!isDone)
            new FileStream(LogPath, FileMode.Open, FileAccess.Read).Dispose(); // lets the waiting write go

        Assert.True(isDone, "Writing to the log waited for a reader of the pipe.");
    }
}
