/*
 * Puts damaged files, pipes and folders where the server keeps its store, and checks that players
 * can still log in. Most tests log in first so that a store exists, spoil it during a restart,
 * then log in again and look for a single line in the log. Requests that could hang on a pipe are
 * bound by Patience.
 */
using static Mainspring.Server.Tests.ServerFixture;

namespace Mainspring.Server.Tests;

public sealed class StoreRecoveryTests : IDisposable
{
    private readonly ServerFixture server = new();

    private string StorePath => Path.Combine(server.Folder, "server.db");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Zero overwrites the file from its very start; 4096 leaves the first 4 KB intact, so the
    /// damage lies further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_file_is_set_aside_and_a_new_one_begun(int firstDamagedByte)
    {
        await server.Login("1001");
        server.Restart(() =>
        {
            var bytes = File.ReadAllBytes(StorePath);
            bytes.AsSpan(firstDamagedByte).Fill(0xAB);
            File.WriteAllBytes(StorePath, bytes);
        });

        Assert.Equal("\"200\"", await server.Login("1001"));
        await server.UploadBoss(BossJson("1001", "5"));
        // A second restart shows that the new store was really written to disk and opens without
        // another complaint in the log.
        server.Restart();

        Assert.Single((await server.Boss()).AsArray());
        Assert.True(File.Exists($"{StorePath}.damaged"));
        Assert.Single(server.Log);
    }

    [Theory]
    [InlineData("server.db")]
    [InlineData("server.db-wal")]
    [InlineData("server.db-shm")]
    [InlineData("server.db-journal")]
    public async Task A_pipe_among_the_store_s_files_is_never_opened_and_does_not_keep_the_player_out(string name)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes among files.");
        await server.Login("1001");
        // For "server.db" the pipe replaces the store itself; for the other names it stands beside
        // a good one.
        server.Restart(() => MakePipe(Path.Combine(server.Folder, name)));

        Assert.Equal("\"200\"", await server.Login("1001").WaitAsync(Patience, TestContext.Current.CancellationToken));
        // Assert.Single returns the one entry, so this checks both that there is a single message
        // and what it says.
        Assert.Contains($"{name} is not a file", Assert.Single(server.Log));
    }

    [Theory]
    [InlineData("server.db-wal")]
    [InlineData("server.db-journal")]
    public async Task A_pipe_beside_the_file_that_the_store_links_to_is_never_opened_either(string name)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes among files.");
        await server.Login("1001");
        var elsewhere = Path.Combine(server.Folder, "elsewhere");
        // The store moves away and a link takes its place, with the pipe beside the real file and
        // not beside the link. The log must name the path in the other folder, so the link has to
        // be followed before the check.
        server.Restart(() =>
        {
            Directory.CreateDirectory(elsewhere);
            File.Move(StorePath, Path.Combine(elsewhere, "server.db"));
            File.CreateSymbolicLink(StorePath, Path.Combine(elsewhere, "server.db"));
            MakePipe(Path.Combine(elsewhere, name));
        });

        Assert.Equal("\"200\"", await server.Login("1001").WaitAsync(Patience, TestContext.Current.CancellationToken));
        Assert.Contains($"{Path.Combine(elsewhere, name)} is not a file", Assert.Single(server.Log));
    }

    [Fact]
    public async Task A_file_that_cannot_be_opened_does_not_keep_the_player_out()
    {
        // This would throw if a file already stood there, so the test relies on the server
        // creating no store before its first request.
        Directory.CreateDirectory(StorePath);

        Assert.Equal("\"200\"", await server.Login("1001"));
        // The upload is accepted even though the store's path cannot be opened, and both requests
        // together leave one line in the log.
        Assert.Equal("ok", await server.UploadBoss(BossJson("1001", "5")));
        Assert.Single(server.Log);
    }
}
