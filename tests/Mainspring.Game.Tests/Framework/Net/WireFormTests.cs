/*
 * Pins down what the game sends to its server and how failures come back. A ScriptedServer takes
 * the place of the network: the first test reads the requests it noted, the second makes it fail
 * in two ways. The addresses and bodies are compared as exact text, so a change in parameter
 * order, date form or escaping fails here.
 */
using System.Net;

namespace Mainspring.Game.Tests.Framework.Net;

public sealed class WireFormTests
{
    [Fact]
    public void Every_call_has_its_exact_address_and_body()
    {
        using var server = new ScriptedServer(_ => (HttpStatusCode.OK, ""));
        // One in the morning at the game's offset. In a zone more than an hour ahead of UTC, the
        // UTC date would still be 2 March, so a date taken from UTC would show.
        var start = new DateTimeOffset(2025, 3, 3, 1, 0, 0, HeadlessGame.TimeZone.BaseUtcOffset);
        using var game = new HeadlessGame(
            new HeadlessOptions
            {
                Http = server,
                Start = start,
                Version = "1.0.7",
            }
        );
        // Drops whatever was sent during start-up, leaving just the calls below.
        server.Requests.Clear();

        ZKAccount.Instance.RegisterAccount("abc", Ignore);
        ZKAccount.Instance.LoginAccount("12345", Ignore);
        ZKVersion.Instance.GetVersion(Ignore);
        ZKRank.Instance.GetRankData(Ignore);
        ZKBoss.Instance.GetBossData(new DateTime(2024, 1, 5), Ignore);
        // The code holds a space, an ampersand and an equals sign. They must arrive escaped, or
        // the text would add a second gameid to the query.
        ZKCdk.Instance.GetCdk("12345", "a b&gameid=3", Ignore);
        ZKBoss.Instance.UploadBossDataPost("12345", "700", Ignore);
        ZKRank.Instance.UploadRankDataPost("12345", "兽<\"\\\n\u007f", "1", "2", "3", "0", Ignore);

        Assert.Equal(
            [
                "GET http://127.0.0.1:5501/account/insertaccount?gameid=2&guid=abc&datetime=2025-3-3",
                "GET http://127.0.0.1:5501/account/loginaccount?gameid=2&username=12345&datetime=2025-3-3",
                "GET http://127.0.0.1:5501/apk/getversion?gameid=2&version=1.0.7",
                "GET http://127.0.0.1:5501/rank/getrankdata?gameid=2",
                "GET http://127.0.0.1:5501/boss/getbossdata?gameid=2&datetime=2024-1-5",
                "GET http://127.0.0.1:5501/cdk/getcdk?gameid=2&username=12345&cdk=a%20b%26gameid%3D3",
                "POST http://127.0.0.1:5501/boss/uploadbossdatapost?gameid=2",
                "POST http://127.0.0.1:5501/rank/uploadrankdatapost?gameid=2",
            ],
            server.Requests.Select(request => request.Line)
        );
        Assert.Equal("""{"username":"12345","datetime":"2025-3-3","damage":"700"}""", server.Requests[^2].Body);
        // The rank body is sent encoded and has to be decoded first, unlike the boss body above.
        // Its rankversion is a bare number among quoted values.
        Assert.Equal(
            """{"username":"12345","rolename":"\u517d<\"\\\n\u007f","data1":"1","data2":"2","data3":"3","data4":"0","rankversion":2}""",
            ZKHttp.DataDecode(server.Requests[^1].Body)
        );
        Assert.Equal("application/json", server.Requests[^1].ContentType);

        static void Ignore(CompletedRequest request) { }
    }

    [Fact]
    public void A_failed_request_reaches_its_callback_with_an_error_that_is_safe_to_log()
    {
        // The register call is the one with guid in its address, so it gets a 404 with a readable
        // body; other calls fail as if the connection were refused.
        using var server = new ScriptedServer(url =>
            url.Query.Contains("guid")
                ? (HttpStatusCode.NotFound, "\"1234\"")
                : throw new HttpRequestException("refused")
        );
        using var game = new HeadlessGame(new HeadlessOptions { Http = server }) { ExpectsErrors = true };

        var refused = game.Call(done => ZKAccount.Instance.RegisterAccount("secret", done));
        var unreachable = game.Call(ZKRank.Instance.GetRankData);

        // The exact text matters: the address contains the account's guid, and none of it may
        // appear in the error.
        Assert.Equal((true, false, "HTTP 404 Not Found"), (refused.IsHttpError, refused.IsNetworkError, refused.Error));
        // The body "1234" would decode as a number, but a failed request must not yield a value.
        Assert.Null(refused.Decode<int?>());
        Assert.Equal(
            (false, true, "refused"),
            (unreachable.IsHttpError, unreachable.IsNetworkError, unreachable.Error)
        );
    }
}
