/*
 * Runs the game's network calls against the real server code, once built into the game and once
 * hosted over HTTP. Register and Compete make the calls a player's game would make, and Connect
 * points games at a running server. The hosted server is started twice on the same folder, so
 * whatever the second one knows must have been read from disk.
 */
using Mainspring.Server;
using Mainspring.Server.Host;

namespace Mainspring.Game.Tests.Framework.Net;

public sealed class RealServerTests : IDisposable
{
    /// <summary>
    /// Outlives each server started in a test and is deleted with its contents once the test ends.
    /// </summary>
    private readonly DirectoryInfo serverFolder = Directory.CreateTempSubdirectory("mainspring-server-");
    /// <summary>
    /// Shared by both games, and disposed here rather than by either of them. Without a proxy,
    /// calls to the loopback address go straight to the server.
    /// </summary>
    private readonly SocketsHttpHandler network = new() { UseProxy = false };

    public void Dispose()
    {
        network.Dispose();
        serverFolder.Delete(recursive: true);
    }

    [Fact]
    public void The_built_in_server_keeps_an_upload_made_just_before_quitting()
    {
        using var game = new HeadlessGame();
        var name = Register(game, "alone");

        // Nothing waits for the reply: the game restarts at once, and the upload must survive
        // that.
        ZKBoss.Instance.UploadBossDataPost(name, "70", _ => { });
        game.Restart(away: TimeSpan.FromDays(1));

        Assert.Equal(200, game.Call(done => ZKAccount.Instance.LoginAccount(name, done)).Decode<int?>());
        // The game was away for a day, so the score now stands on yesterday's board.
        var yesterday = game.Call(done => ZKBoss.Instance.GetBossData(GameUtil.Now.AddDays(-1), done));
        // This account never uploaded rank data, which is where a role name is sent, so the board
        // shows a default name.
        Assert.Equal([new Row("1", name, "无名氏")], yesterday.Decode<List<Row>>());
    }

    [Fact]
    public async Task Two_games_on_a_hosted_server_see_each_other_also_after_it_restarts()
    {
        using var first = new HeadlessGame();
        using var second = new HeadlessGame();
        Row[] expected;

        await using (var server = await StartServer())
        {
            Connect(server, first, second);
            // The scores tell numeric from text order: as text "10" sorts before "9", but as a
            // number it ranks first.
            var behind = Compete(first, "甲", score: "9");
            var ahead = Compete(second, "乙", score: "10");
            expected = [new("1", ahead, "乙"), new("2", behind, "甲")];
            Assert.All([first, second], SeesBoth);
        }

        // The first server is gone by now, so the call must end in a network error instead of
        // stale data.
        Assert.True(first.Call(done => ZKRank.Instance.GetRankData(done)).IsNetworkError);

        await using (var server = await StartServer())
        {
            Connect(server, first, second);
            Assert.All([first, second], SeesBoth);
        }

        void SeesBoth(HeadlessGame game)
        {
            var lists = game.Call(done => ZKRank.Instance.GetRankData(done)).Decode<Row[][]>();
            // Compete sends the same score for all three ranks, so the three lists must be alike.
            Assert.Equal([expected, expected, expected], lists);
            Assert.Equal(expected, game.Call(done => ZKBoss.Instance.GetBossData(GameUtil.Now, done)).Decode<Row[]>());
        }
    }

    private static string Register(HeadlessGame game, string identity) =>
        game.Call(done => ZKAccount.Instance.RegisterAccount(identity, done)).UnquotedText;

    private static string Compete(HeadlessGame game, string role, string score)
    {
        var name = Register(game, identity: role);
        game.Call(done => ZKRank.Instance.UploadRankDataPost(name, role, score, score, score, "0", done));
        game.Call(done => ZKBoss.Instance.UploadBossDataPost(name, score, done));
        return name;
    }

    /// <summary>
    /// Assert.Fail is the server's reporting callback, so anything reported through it fails the
    /// test. Port 0 lets the system choose a free port, which can differ on each start.
    /// </summary>
    private Task<HostedServer> StartServer() =>
        HostedServer.StartAsync(
            new ServerOptions(serverFolder.FullName, new GameSettings().HttpKey, Assert.Fail),
            "http://127.0.0.1:0"
        );

    /// <summary>
    /// Reads the address from the running server, because the port is known only after it starts.
    /// The restart makes each game come up with its new options.
    /// </summary>
    private void Connect(HostedServer server, params HeadlessGame[] games)
    {
        foreach (var game in games)
        {
            game.Options = game.Options with
            {
                Http = network,
                Settings = new GameSettings { Server = new Uri(server.Urls.Single()) },
            };
            game.Restart();
        }
    }

    /// <summary>
    /// Being a record, it compares by value, so whole lists can be checked with Assert.Equal.
    /// </summary>
    private sealed record Row(string Ranking, string Username, string RoleName);
}
