/*
 * Measures whether leaderboard downloads stay quick as accounts grow, and whether simultaneous
 * uploads are lost. RunAsync does this on two stores in turn, a small and a large one, each filled
 * in process by Fill and then hosted over HTTP by OnFilledServer. MedianDownload times both
 * stores; ConcurrentUploads runs on the large one only, after the timing, because it changes the
 * scores. A refusal during filling or a short leaderboard throws, so that no goal is computed from
 * a bad store.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mainspring.Game;
using Mainspring.Server;
using Mainspring.Server.Host;
using Mainspring.Shared;
using Mainspring.Tools.Bench;

namespace Mainspring.Tools.ServerBench;

/// <summary>
/// Measures the server for several players where its players meet it: over HTTP, here on loopback. Its store is
/// filled through the server's own calls without HTTP, which stores the same and is quicker by far.
/// </summary>
internal sealed class ServerBenchmarks(TextWriter progress)
{
    private const int FewAccounts = 1_000;
    private const int ManyAccounts = 100_000;
    private const int WarmUps = 20;
    /// <summary>
    /// An odd count leaves one middle sample, the 51st of 101 in order.
    /// </summary>
    private const int Downloads = 101;
    /// <summary>
    /// Must stay within BossPlaces and ListedPlaces: a client beyond the places looked at would
    /// count as lost though its score was kept.
    /// </summary>
    private const int Clients = 64;
    private const int RoundsPerClient = 10;
    private const double MaxGrowth = 2;
    private const int ListedPlaces = 200;
    private const int BossPlaces = 100;
    /// <summary>
    /// Logins, boss uploads and the boss download share this day, so that the totals read back are
    /// those of the day uploaded.
    /// </summary>
    private const string Day = "2027-1-5";
    private const int FirstFilledName = 10_000_000;

    /// <summary>
    /// Both the server's options and the enciphered rank uploads use this key; they must agree for
    /// an upload to be read.
    /// </summary>
    private static readonly string Key = new GameSettings().HttpKey;

    public async Task<List<Goal>> RunAsync()
    {
        // The small store is gone before the large one is filled, so the two never compete for the
        // machine.
        var few = await OnFilledServer(FewAccounts, url => MedianDownload(url, FewAccounts));
        var (many, lost) = await OnFilledServer(
            ManyAccounts,
            async url => (await MedianDownload(url, ManyAccounts), await ConcurrentUploads(url))
        );

        // The first goal is a ratio, so it depends less on the machine's speed: 3 ms against 2 ms
        // gives 1.5, within the limit of 2. The second tolerates no loss among 64 × 10 × 2 = 1,280
        // uploads.
        return
        [
            new(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Leaderboard download, {ManyAccounts:N0} accounts against {FewAccounts:N0} (times)"
                ),
                many / few,
                MaxGrowth,
                AtLeast: false,
                FormattableString.Invariant($"{many:0.00} ms against {few:0.00} ms, medians of {Downloads}")
            ),
            new(
                $"Uploads lost by {Clients} clients at once",
                lost,
                0,
                AtLeast: false,
                $"of {Clients * RoundsPerClient * 2} uploads"
            ),
        ];
    }

    /// <summary>
    /// Fills a store in a temporary folder, hosts it and runs the measurement against its address.
    /// The folder is deleted even when filling or measuring throws.
    /// </summary>
    private async Task<T> OnFilledServer<T>(int accounts, Func<Uri, Task<T>> measure)
    {
        var folder = Directory.CreateTempSubdirectory("mainspring-serverbench-");
        try
        {
            var options = new ServerOptions(folder.FullName, Key, progress.WriteLine);
            var filling = Stopwatch.StartNew();
            // Fill disposes its own server before returning, so the host then opens a folder that
            // the filling has let go.
            await Fill(options, accounts);
            progress.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Filled the store with {accounts:N0} accounts in {filling.Elapsed.TotalSeconds:0.0} s."
                )
            );

            // Port 0 lets the system pick a free one, so the address is known only once the host
            // has started. Being declared inside the try, the host is disposed before the folder
            // is deleted.
            await using var host = await HostedServer.StartAsync(options, "http://127.0.0.1:0");
            return await measure(new Uri(host.Urls.Single()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Gives every account a role name, three scores and a boss total, as a game does.</summary>
    private static async Task Fill(ServerOptions options, int accounts)
    {
        using var server = GameServer.OpenShared(options);
        // Seeding with the account count gives the same scores on each run of the same size.
        var random = new Random(accounts);
        for (var i = 0; i < accounts; i++)
        {
            var name = $"{FirstFilledName + i}";
            await Expect(server, "GET", "/account/loginaccount", $"?gameid=2&username={name}&datetime={Day}", "");
            var stage = $"{random.Next(1, 100_000)}";
            var artifacts = $"{random.Next(0, 5_000)}";
            // Filled scores stay below 10^15, far under the 10^20 at which the concurrent clients
            // start.
            var gear = $"{random.NextInt64(1, 1_000_000_000_000_000)}";
            var rank = TextCipher.Encrypt(RankBody(name, $"玩家{i}", stage, artifacts, gear), Key);
            await Expect(server, "POST", "/rank/uploadrankdatapost", "?gameid=2", rank, "ok");
            var boss = BossBody(name, $"{random.NextInt64(1, 1_000_000_000_000)}");
            await Expect(server, "POST", "/boss/uploadbossdatapost", "?gameid=2", boss, "ok");
        }
    }

    /// <summary>
    /// Sends one request straight to the server and throws unless it succeeds. Without a given
    /// answer, a reply passes if its status is OK and it does not start with "error"; with one, the
    /// body must match exactly, as uploads must say "ok".
    /// </summary>
    private static async Task Expect(
        GameServer server,
        string method,
        string path,
        string query,
        string body,
        string? answer = null
    )
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(body));
        var reply = await server.AnswerAsync(method, path, query, stream, CancellationToken.None);
        if (reply.Status != System.Net.HttpStatusCode.OK || reply.Body.StartsWith("error", StringComparison.Ordinal))
            throw new InvalidOperationException($"{path} was refused while filling: {reply.Body}");
        if (answer is not null && reply.Body != answer)
            throw new InvalidOperationException($"{path} answered {reply.Body} while filling.");
    }

    /// <summary>The median time of a leaderboard download, its reply read whole, in milliseconds.</summary>
    private async Task<double> MedianDownload(Uri server, int accounts)
    {
        using var client = Connect(server);
        // Untimed requests come first, so that connecting and first-call compilation do not count.
        for (var i = 0; i < WarmUps; i++)
            await client.GetStringAsync("rank/getrankdata?gameid=2");

        var times = new double[Downloads];
        var reply = "";
        for (var i = 0; i < Downloads; i++)
        {
            var start = Stopwatch.GetTimestamp();
            reply = await client.GetStringAsync("rank/getrankdata?gameid=2");
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Both store sizes must fill the lists to min(accounts, 200) = 200 rows; otherwise the two
        // medians would compare replies of different lengths. Only the last reply is checked,
        // outside the timing.
        var lengths = Lists(reply).Select(list => list.Count);
        if (lengths.Any(length => length != Math.Min(accounts, ListedPlaces)))
            throw new InvalidOperationException(
                string.Create(CultureInfo.InvariantCulture, $"The leaderboard of {accounts:N0} accounts is not full.")
            );

        var median = Stopwatches.Median(times);
        progress.WriteLine(
            FormattableString.Invariant(
                $"With {accounts:N0} accounts a leaderboard download of {reply.Length / 1024.0:0} KB takes {median:0.00} ms."
            )
        );
        return median;
    }

    /// <summary>
    /// Each client registers and then raises its scores and boss total, round after round, all at once with the others.
    /// Their scores top every list, so that the downloads show whether the last of each was kept.
    /// </summary>
    /// <returns>The uploads that were refused, plus the lists that lack a client's last score.</returns>
    private async Task<int> ConcurrentUploads(Uri server)
    {
        // Continuations run asynchronously so that opening the gate releases the clients together,
        // rather than running them one after another inside SetResult.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var clients = Enumerable.Range(0, Clients).Select(client => Task.Run(() => Play(server, client, gate.Task)));
        // The query is lazy: ToArray starts the tasks before the clock does, and keeps them from
        // being created again.
        var playing = clients.ToArray();
        // The time printed also covers each client's registration, which comes after the gate.
        var start = Stopwatch.GetTimestamp();
        gate.SetResult();
        var played = await Task.WhenAll(playing);
        progress.WriteLine(
            FormattableString.Invariant(
                $"{Clients} clients made {Clients * RoundsPerClient * 2} uploads in {Stopwatch.GetElapsedTime(start).TotalSeconds:0.00} s."
            )
        );

        using var reader = Connect(server);
        var lists = Lists(await reader.GetStringAsync("rank/getrankdata?gameid=2"));
        var boss = Decode(await reader.GetStringAsync($"boss/getbossdata?gameid=2&datetime={Day}")).AsArray();
        var lost = played.Sum(client => client.Refused);
        foreach (var (name, _, last) in played)
        {
            // Clients send the same score for data1 to data3, so one last value serves to check
            // the lists: index 0 is looked up as Data1, index 1 as Data2.
            for (var list = 0; list < lists.Count; list++)
                lost += lists[list].Any(row => Is(row, name, $"Data{list + 1}", last)) ? 0 : 1;
            lost += boss.Take(BossPlaces).Any(row => Is(row, name, "Damage", last)) ? 0 : 1;
        }

        return lost;
    }

    /// <summary>
    /// Registers one client and uploads its rounds in sequence, so its last score is also its
    /// highest. It returns what ConcurrentUploads needs to look for that score in the downloads.
    /// </summary>
    private static async Task<(string Name, int Refused, string Last)> Play(Uri server, int client, Task gate)
    {
        using var http = Connect(server);
        await gate;
        var name = (
            await http.GetStringAsync($"account/insertaccount?gameid=2&guid=serverbench-{client}&datetime={Day}")
        ).Replace("\"", "");

        var (refused, score) = (0, "");
        for (var round = 1; round <= RoundsPerClient; round++)
        {
            // Above every filled score, rising with each round.
            score = $"{BigInteger.Pow(10, 20) * round + client}";
            // Adding the client's number keeps scores distinct: client 5 sends 10^20 + 5 in round
            // 1 and ends with 10^21 + 5 in round 10. Such values exceed a long, hence BigInteger
            // and scores sent as text.
            var rank = TextCipher.Encrypt(RankBody(name, $"客户{client}", score, score, score), Key);
            refused += await Refused(http, "rank/uploadrankdatapost?gameid=2", rank);
            refused += await Refused(http, "boss/uploadbossdatapost?gameid=2", BossBody(name, score));
        }

        return (name, refused, score);
    }

    /// <summary>
    /// Answers 1 for a refused upload and 0 for an accepted one, so that the caller can sum them. A
    /// failed connection throws instead, and ends the benchmark.
    /// </summary>
    private static async Task<int> Refused(HttpClient http, string url, string body)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await http.PostAsync(url, content);
        return response.IsSuccessStatusCode && await response.Content.ReadAsStringAsync() == "ok" ? 0 : 1;
    }

    /// <summary>
    /// The property names become the JSON field names unchanged, so renaming one changes the
    /// request. Callers encipher the result before uploading it.
    /// </summary>
    private static string RankBody(string name, string role, string stage, string artifacts, string gear) =>
        JsonSerializer.Serialize(
            new
            {
                username = name,
                rolename = role,
                data1 = stage,
                data2 = artifacts,
                data3 = gear,
                data4 = "0",
                rankversion = 2,
            }
        );

    /// <summary>
    /// Unlike the rank body, this one is uploaded as plain JSON.
    /// </summary>
    private static string BossBody(string name, string damage) =>
        JsonSerializer.Serialize(
            new
            {
                username = name,
                datetime = Day,
                damage,
            }
        );

    /// <summary>
    /// Skips any system proxy, which could otherwise stand between the client and loopback and
    /// distort the times. Disposing the client disposes the handler too.
    /// </summary>
    private static HttpClient Connect(Uri server) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };

    /// <summary>
    /// Replies are JSON wrapped in a JSON string, so they are parsed twice: first to the inner
    /// text, then to its nodes.
    /// </summary>
    private static JsonNode Decode(string reply) => JsonNode.Parse(JsonSerializer.Deserialize<string>(reply)!)!;

    private static List<JsonArray> Lists(string reply) => [.. Decode(reply).AsArray().Select(list => list!.AsArray())];

    /// <summary>
    /// A null row or missing field is simply no match. The value is compared as text, so the row
    /// must hold its score as a JSON string; the cast throws on a number.
    /// </summary>
    private static bool Is(JsonNode? row, string name, string field, string value) =>
        (string?)row?["Username"] == name && (string?)row[field] == value;
}
