using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Web;
using Mainspring.Server.Calls;
using Mainspring.Server.Protocol;
using Mainspring.Server.Settings;
using Mainspring.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Mainspring.Server;

/// <summary>
/// The game server's eight calls, free of any web host. Requests may arrive on any thread, and take turns
/// at the store.
/// </summary>
public sealed class GameServer : IDisposable
{
    private const string GameId = "2";
    private const int MaxBodyBytes = 16 * 1024;

    private readonly Lock turn = new();
    private readonly ServerStore store;
    private readonly Action<string> log;
    private readonly Dictionary<string, Route> routes;

    private GameServer(OperatorSettings settings, ServerStore store, ServerOptions options)
    {
        this.store = store;
        log = options.Log;

        var accounts = new Accounts(store, settings);
        var versions = new Versions(settings);
        var leaderboard = new Leaderboard(store, settings, accounts, options.HttpKey);
        var boss = new BossRanking(store, settings, accounts);
        var giftCodes = new GiftCodes(settings, accounts);
        routes = new()
        {
            ["/account/insertaccount"] = Route.Get(query => accounts.Register(query["guid"], query["datetime"])),
            ["/account/loginaccount"] = Route.Get(query => accounts.Login(query["username"], query["datetime"])),
            ["/apk/getversion"] = Route.Get(query => versions.Newest(query["version"])),
            ["/rank/getrankdata"] = Route.Get(_ => leaderboard.Download()),
            ["/rank/uploadrankdatapost"] = Route.Post(leaderboard.Upload).ShowingRefusals(),
            ["/boss/getbossdata"] = Route.Get(query => boss.Download(query["datetime"])),
            ["/boss/uploadbossdatapost"] = Route.Post(boss.Upload).ShowingRefusals(),
            ["/cdk/getcdk"] = Route.Get(query => giftCodes.Redeem(query["username"], query["cdk"])).ShowingRefusals(),
        };
    }

    /// <summary>
    /// Opens a server for several players, and writes the default settings file if the folder has none.
    /// Anything wrong with its files is for the operator to mend, and throws.
    /// </summary>
    /// <exception cref="InvalidDataException">The settings file is broken; the message names the line.</exception>
    public static GameServer OpenShared(ServerOptions options)
    {
        OperatorSettings.WriteDefaultsIfMissing(options.DataFolder);
        return new GameServer(OperatorSettings.Load(options.DataFolder), ServerStore.Open(options.DataFolder), options);
    }

    /// <summary>
    /// Opens a lone player's server, which gets over a bad store. It writes no settings file, so that the
    /// defaults stay those of the installed version.
    /// </summary>
    internal static GameServer OpenBuiltIn(ServerOptions options) =>
        new(OperatorSettings.Load(options.DataFolder), StoreRecovery.Open(options.DataFolder, options.Log), options);

    /// <summary>Answers one request. Bad input is refused and never throws.</summary>
    /// <param name="method">The HTTP method, in upper case.</param>
    /// <param name="path">The URL's path, with its leading "/".</param>
    /// <param name="query">The URL's query, still percent-encoded. It may hold an identity: never log it.</param>
    /// <param name="body">The request's body, of which little more than 16 KB is ever read.</param>
    /// <param name="cancellation">Stops the wait for the body.</param>
    public async Task<Reply> AnswerAsync(
        string method,
        string path,
        string query,
        Stream body,
        CancellationToken cancellation
    )
    {
        if (!routes.TryGetValue(path, out var route))
            return Reply.Refusal(HttpStatusCode.NotFound, "接口不存在！");
        if (method != route.Method.Method)
            return Reply.Refusal(HttpStatusCode.MethodNotAllowed, "请求方式错误！");

        var values = HttpUtility.ParseQueryString(query);
        if (values["gameid"] != GameId)
            return Reply.Refusal(HttpStatusCode.BadRequest, "游戏编号错误！");

        var buffer = new byte[MaxBodyBytes + 1];
        var length = await body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, cancellation);
        return length > MaxBodyBytes
            ? Reply.Refusal(HttpStatusCode.RequestEntityTooLarge, "数据过长！")
            : Run(route, values, Encoding.UTF8.GetString(buffer, 0, length));
    }

    public void Dispose()
    {
        lock (turn)
            store.Dispose();
    }

    private Reply Run(Route route, NameValueCollection query, string body)
    {
        try
        {
            lock (turn)
                return route.Answer(query, body);
        }
        catch (RefusalException refusal)
        {
            return Reply.Refusal(route.RefusalStatus, refusal.Message);
        }
        catch (SqliteException e)
        {
            log($"The server's store failed: {e.Message}");
            return Reply.Refusal(HttpStatusCode.ServiceUnavailable, "服务器繁忙，请稍后再试！");
        }
    }
}
