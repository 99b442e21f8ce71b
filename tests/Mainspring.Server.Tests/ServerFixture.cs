/*
 * Runs the built-in server on a temporary folder and gives the tests one method per request. Send
 * does the raw exchange, Ok adds the demand for status 200, and Decoded also unpacks the JSON
 * inside the reply. Restart swaps the client for a new one on the same folder, so stored data and
 * settings files carry over while the log keeps growing. Dispose stops the server before deleting
 * the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mainspring.Shared;

namespace Mainspring.Server.Tests;

/// <summary>The built-in server on a folder of its own, spoken to in the wire forms.</summary>
internal sealed class ServerFixture : IDisposable
{
    public const string Today = "2027-1-5";

    /// <summary>How long a request may take, whatever lies in the folder.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const string Key = "00112233445566778899aabbccddeeff";

    private HttpClient client;

    /// <summary>
    /// Property initializers run before this body, so the folder and the log exist when Options is
    /// first read.
    /// </summary>
    public ServerFixture() => client = Connect();

    public string Folder { get; } = Directory.CreateTempSubdirectory("mainspring-server-").FullName;

    public List<string> Log { get; } = [];

    /// <summary>
    /// Built anew on each read from the same folder, key and log, so a test can open a second
    /// server on the same files.
    /// </summary>
    public ServerOptions Options => new(Folder, Key, Log.Add);

    public static string Encipher(string text) => TextCipher.Encrypt(text, Key);

    /// <summary>
    /// The defaults make a valid upload, so a test names only what it varies. Game values travel as
    /// strings, which lets tests send numbers too large for any numeric type.
    /// </summary>
    public static string RankJson(
        string name,
        string stage = "1",
        string artifacts = "1",
        string gear = "1",
        string role = "发条",
        int version = 2
    ) =>
        JsonSerializer.Serialize(
            new
            {
                username = name,
                rolename = role,
                data1 = stage,
                data2 = artifacts,
                data3 = gear,
                data4 = "0",
                rankversion = version,
            }
        );

    public static string BossJson(string name, string damage, string date = Today) =>
        JsonSerializer.Serialize(
            new
            {
                username = name,
                datetime = date,
                damage,
            }
        );

    /// <summary>Makes a named pipe, on which a read waits for good, in the place of any file there.</summary>
    public static void MakePipe(string path)
    {
        // mkfifo fails if the path is taken, while deleting a file that is not there does nothing.
        // The tool does not exist on Windows, so callers skip there first.
        File.Delete(path);
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Stops the server, lets the test at its files, and starts it again.</summary>
    public void Restart(Action? whileStopped = null)
    {
        // Disposing the client disposes its handler too, which has to happen before the action
        // touches the files. The action's changes are in place when the next handler is made.
        client.Dispose();
        whileStopped?.Invoke();
        client = Connect();
    }

    public void RestartWithSettings(string json) =>
        Restart(() => File.WriteAllText(Path.Combine(Folder, "server.json"), json));

    /// <summary>A POST when there is a body, else a GET.</summary>
    public async Task<(HttpStatusCode Status, string Body)> Send(string url, string? body = null)
    {
        using var response = body is null
            ? await client.GetAsync(url)
            : await client.PostAsync(url, new StringContent(body));
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public Task<string> Register(string identity) =>
        Ok($"account/insertaccount?gameid=2&guid={identity}&datetime={Today}");

    public Task<string> Login(string name) => Ok($"account/loginaccount?gameid=2&username={name}&datetime={Today}");

    public Task<string> UploadRank(string json) => Ok("rank/uploadrankdatapost?gameid=2", Encipher(json));

    /// <summary>
    /// Boss uploads go as plain JSON, unlike rank uploads, which are enciphered.
    /// </summary>
    public Task<string> UploadBoss(string json) => Ok("boss/uploadbossdatapost?gameid=2", json);

    /// <summary>
    /// Codes may hold spaces or Chinese characters, so they are escaped for the query.
    /// </summary>
    public Task<string> Redeem(string name, string code) =>
        Ok($"cdk/getcdk?gameid=2&username={name}&cdk={Uri.EscapeDataString(code)}");

    public Task<JsonNode> Version() => Decoded("apk/getversion?gameid=2&version=1.0.1");

    public Task<JsonNode> Ranks() => Decoded("rank/getrankdata?gameid=2");

    public Task<JsonNode> Boss(string date = Today) => Decoded($"boss/getbossdata?gameid=2&datetime={date}");

    public void Dispose()
    {
        client.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Refusals in words also come with status 200, so an "error_" text passes through here and is
    /// left to the caller to check.
    /// </summary>
    private async Task<string> Ok(string url, string? body = null)
    {
        var reply = await Send(url, body);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return reply.Body;
    }

    /// <summary>
    /// The body is a JSON string whose text is itself JSON, so it is decoded twice.
    /// </summary>
    private async Task<JsonNode> Decoded(string url) =>
        JsonNode.Parse(JsonSerializer.Deserialize<string>(await Ok(url))!)!;

    /// <summary>
    /// Requests go straight to the handler; the address is there because HttpClient needs one to
    /// complete relative URLs.
    /// </summary>
    private HttpClient Connect() =>
        new(new BuiltInServerHandler(Options)) { BaseAddress = new Uri("http://localhost:5501/") };
}
