/*
 * Plays naming a role, redeeming a code, ranking and fighting the boss from the player's side,
 * once on the built-in server and twice against a server hosted over HTTP. Compete runs one
 * player's whole round and hands back the names on the best-gear list, and ClaimNextDay then
 * collects the boss ranking reward a day later. In the hosted tests the stronger player has to
 * compete first, because the expected ranks are worked out from that order. The hosted server
 * keeps its data in a folder that lasts for one test, which lets a restarted server find the same
 * players.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Features.Cdk;
using Mainspring.Game.Features.Rank;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Server;
using Mainspring.Server.Host;

namespace Mainspring.Game.Tests.Features;

/// <summary>The three online features, played by taps against the real server.</summary>
public sealed class OnlineFlowTests : IDisposable
{
    private const string Claim = "node_Self/comp_Self/btn_Get";

    /// <summary>
    /// xUnit builds a new instance for each test, so the folder is not shared between tests.
    /// Dispose deletes it after the test method has already stopped its server.
    /// </summary>
    private readonly DirectoryInfo serverFolder = Directory.CreateTempSubdirectory("mainspring-server-");

    public void Dispose() => serverFolder.Delete(recursive: true);

    [Fact]
    public void Alone_on_the_built_in_server()
    {
        using var game = HeadlessGame.Playing();
        // Alone on the list, the player comes first and is paid 800 the next day; behind the rival
        // in the next test the same score comes second and is paid 500.
        Assert.Equal(["甲"], Compete(game, "甲", 2e8));
        ClaimNextDay(game, diamonds: 800);
    }

    [Fact]
    public async Task Against_a_rival_on_a_hosted_server()
    {
        await using var server = await StartServer();
        // Without a proxy the requests go straight to the loopback address, whatever the machine
        // is set to. It is declared before the games, so it is disposed after them.
        using var network = new SocketsHttpHandler { UseProxy = false };
        using var rival = HeadlessGame.Playing(options: Connected(server, network, seed: 1));
        Compete(rival, "乙", 9e8);
        using var game = HeadlessGame.Playing(options: Connected(server, network, seed: 2));

        Assert.Equal(["乙", "甲"], Compete(game, "甲", 2e8));
        ClaimNextDay(game, diamonds: 500);
    }

    [Fact]
    public async Task Two_players_see_each_other_on_a_hosted_server_also_after_it_restarts()
    {
        using var network = new SocketsHttpHandler { UseProxy = false };
        // Not an await using, because the variable is assigned again after the restart; the
        // finally block stops whichever server it holds by then.
        var server = await StartServer();
        try
        {
            using var first = HeadlessGame.Playing(options: Connected(server, network, seed: 1));
            Compete(first, "乙", 9e8);
            using var second = HeadlessGame.Playing(options: Connected(server, network, seed: 2));
            Compete(second, "甲", 2e8);
            Assert.NotEqual(first.DataFolder, second.DataFolder);
            Assert.All([first, second], SeesBoth);

            await server.DisposeAsync();
            server = await StartServer();
            foreach (var game in new[] { first, second })
            {
                // The restarted server may listen on another port, so the address is read again,
                // while the seed stays as it was. The options have to be in place before Restart,
                // and the tick is set before Enter so that no offline time is counted.
                game.Options = Connected(server, network, game.Options.Seed);
                game.Restart();
                CacheManager.Instance.GetCache<CachePlayer>().SetTick(GameUtil.NowTick());
                game.Enter();
                SeesBoth(game);
            }
        }
        finally
        {
            await server.DisposeAsync();
        }

        static void SeesBoth(HeadlessGame game)
        {
            game.GoToTab("btn_Power");
            game.Tap<PowerViewLogic>("node_Btns/btn_Rank");
            // Their stages and artifacts may tie, while the best gears set the order.
            foreach (var tab in (string[])["btn_Tab1", "btn_Tab2"])
            {
                game.Tap<RankViewLogic>($"node_Tab/{tab}");
                // Strict equivalence ignores the order but still fails on a name too many or too
                // few.
                Assert.Equivalent((string[])["乙", "甲"], Names<RankViewLogic>(game), strict: true);
            }
            game.Tap<RankViewLogic>("node_Tab/btn_Tab3");
            Assert.Equal(["乙", "甲"], Names<RankViewLogic>(game));
            game.Tap<RankViewLogic>("node_Close");

            OpenBoss(game);
            game.Tap<BossViewLogic>("node_Btns/node_Left/btn_CurRank");
            game.Step();
            Assert.Equal(["乙", "甲"], Names<BossRankViewLogic>(game));
            game.Tap<BossRankViewLogic>("node_Close");
            game.Tap<BossViewLogic>("node_Btns/node_Right/btn_Close");
        }
    }

    private static List<string> Names<TPage>(HeadlessGame game)
        where TPage : ZKUIPage =>
        [
            .. game.Node<TPage>("node_Scroll/grid_Content")
                .Children.Select(row => ZKUIPage.GetText(row, "txt_Name").Text),
        ];

    /// <summary>
    /// Port 0 lets the system pick a free port, which Connected then reads from the server's Urls.
    /// The key comes from default GameSettings, and Connected leaves it at that default too, so
    /// both ends agree. Assert.Fail is handed over as the callback, so a message sent to it fails
    /// the test.
    /// </summary>
    private Task<HostedServer> StartServer() =>
        HostedServer.StartAsync(
            new ServerOptions(serverFolder.FullName, new GameSettings().HttpKey, Assert.Fail),
            "http://127.0.0.1:0"
        );

    private static HeadlessOptions Connected(HostedServer server, HttpMessageHandler network, int seed) =>
        new()
        {
            Seed = seed,
            Http = network,
            Settings = new GameSettings { Server = new Uri(server.Urls.Single()) },
        };

    /// <summary>Takes a name, redeems a code and attacks. Returns the names on the list of best gears.</summary>
    private static List<string> Compete(HeadlessGame game, string role, double bestGear)
    {
        PlayerManager.Instance.Change(player => player.MaxGear = bestGear);
        // With no role name yet, this tap brings up the naming dialog, and confirming there leads
        // on to the rank page.
        game.Tap<PowerViewLogic>("node_Btns/btn_Rank");
        game.Type<CreateRoleViewLogic>("node_Tips/input_Name", role);
        game.Tap<CreateRoleViewLogic>("node_Btns/btn_Sure");
        // A hosted server may answer that first download before it has taken the upload.
        game.Tap<RankViewLogic>("node_Close");
        game.Tap<PowerViewLogic>("node_Btns/btn_Rank");
        game.Tap<RankViewLogic>("node_Tab/btn_Tab3");
        var names = Names<RankViewLogic>(game);
        game.Tap<RankViewLogic>("node_Close");

        game.Tap<PowerViewLogic>("node_Btns/btn_Set");
        game.Tap<SetViewLogic>("node_Btns/btn_Cdk");
        game.Type<CdkViewLogic>("node_Info/input_Cdk", "welcome");
        game.Tap<CdkViewLogic>("btn_Sure");
        game.Step();
        game.TakeAward();
        // The code pays 200, and the exact balance also shows that the player held no diamonds
        // before.
        Assert.Equal(200, GameUtil.GetResourceCount(DiamondId));
        game.Tap<SetViewLogic>("node_Close");

        OpenBoss(game);
        game.Tap<BossViewLogic>("node_Add/btn_Atk");
        game.Tap<BossViewLogic>("node_Btns/node_Left/btn_CurRank");
        game.Step();
        // The newcomer has the lowest score so far and is therefore last: 1 of 1 for the first
        // player, 2 of 2 for the second. A later caller with a higher score than an earlier one
        // would break this.
        Assert.Equal($"{names.Count}", game.Text<BossRankViewLogic>("node_Self/comp_Self/txt_Ranking"));
        game.Tap<BossRankViewLogic>("node_Close");
        game.Tap<BossViewLogic>("node_Btns/node_Right/btn_Close");
        return names;
    }

    private static void ClaimNextDay(HeadlessGame game, int diamonds)
    {
        ReturnToYesterdaysList(game, TimeSpan.FromDays(1));
        var before = GameUtil.GetResourceCount(DiamondId);
        game.Tap<BossRankViewLogic>(Claim);
        game.TakeAward();
        Assert.Equal(before + diamonds, GameUtil.GetResourceCount(DiamondId));
        Assert.False(game.CanTap<BossRankViewLogic>(Claim));

        // Comes back once more with no time passed, to show that the claim was saved and is not
        // offered again after a restart.
        ReturnToYesterdaysList(game, TimeSpan.Zero);
        Assert.False(game.CanTap<BossRankViewLogic>(Claim));
    }

    private static void ReturnToYesterdaysList(HeadlessGame game, TimeSpan away)
    {
        game.Restart(away);
        // No time offline, whose earnings would win the stage and cover the screen.
        CacheManager.Instance.GetCache<CachePlayer>().SetTick(GameUtil.NowTick());
        game.Enter();
        OpenBoss(game);
        // Yesterday's list has its own button beside the current one; the step after the tap lets
        // its download arrive.
        game.Tap<BossViewLogic>("node_Btns/node_Left/btn_LastRank");
        game.Step();
    }

    private static void OpenBoss(HeadlessGame game)
    {
        game.GoToTab("btn_Gear");
        game.Tap<GearViewLogic>("node_Btns/btn_Boss");
    }
}
