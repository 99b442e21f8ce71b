/*
 * Drives the built-in server through an HttpClient under each foreign culture: a player logs in,
 * uploads boss damage for a day and asks for that day's ranking. The ranking must name the day
 * exactly as it was sent.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Mainspring.Server;

namespace Mainspring.Culture.Tests;

public sealed class ServerTextTests : IDisposable
{
    /// <summary>
    /// Month and day have no leading zeros, so a date rewritten in another pattern would not match.
    /// </summary>
    private const string Day = "2027-1-5";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mainspring-server-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(InCulture.Foreign), MemberType = typeof(InCulture))]
    public async Task The_boss_ranking_names_its_day_as_the_player_did(string culture)
    {
        using var _ = new InCulture(culture);
        // The handler answers requests itself; the base address only completes the relative URLs.
        using var server = new HttpClient(new BuiltInServerHandler(new(folder.FullName, new('0', 32), _ => { })))
        {
            BaseAddress = new Uri("http://localhost:5501/"),
        };

        await Send(server, $"account/loginaccount?gameid=2&username=2000&datetime={Day}");
        await Send(
            server,
            "boss/uploadbossdatapost?gameid=2",
            $$"""{ "username": "2000", "datetime": "{{Day}}", "damage": "900" }"""
        );
        var reply = await Send(server, $"boss/getbossdata?gameid=2&datetime={Day}");

        // The reply is a JSON string that itself holds JSON, hence the two rounds of parsing.
        var rows = JsonNode.Parse(JsonSerializer.Deserialize<string>(reply)!)!.AsArray();
        Assert.Equal([Day], rows.Select(row => (string?)row!["Datetime"]));
    }

    private static async Task<string> Send(HttpClient server, string url, string? body = null)
    {
        var stop = TestContext.Current.CancellationToken;
        using var response = body is null
            ? await server.GetAsync(url, stop)
            : await server.PostAsync(url, new StringContent(body), stop);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(stop);
    }
}
