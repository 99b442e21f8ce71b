/*
 * Sends malformed uploads, queries and oversized bodies, and checks which kind of refusal each
 * gets. A bad upload is answered with status 200 and an "error_" text the client can show, while a
 * bad query gets an HTTP error status. After each bad upload the lists are read back to prove that
 * nothing was stored.
 */
using System.Net;
using static Mainspring.Server.Tests.ServerFixture;

namespace Mainspring.Server.Tests;

public sealed class BadInputTests : IDisposable
{
    private const string RankUpload = "rank/uploadrankdatapost?gameid=2";
    private const string BossUpload = "boss/uploadbossdatapost?gameid=2";

    private readonly ServerFixture server = new();

    /// <summary>
    /// Rank bodies must be enciphered, so the Encipher rows get past that step and test the
    /// content: a number of 310 digits, a name of 65 characters, half a surrogate pair. That half
    /// is put in after serializing, to keep the escape as written. Among the boss rows are a
    /// full-width digit, which is a digit in Unicode but not in ASCII, and 30 February.
    /// </summary>
    public static TheoryData<string, string> BadUploads =>
        new()
        {
            { RankUpload, "" },
            { RankUpload, RankJson("1001") },
            { RankUpload, Convert.ToBase64String(new byte[32]) },
            { RankUpload, Encipher("null") },
            { RankUpload, Encipher("""{"username":"1001"}""") },
            { RankUpload, Encipher(RankJson("1001", gear: "1E+20")) },
            { RankUpload, Encipher(RankJson("1001", gear: new string('1', 310))) },
            { RankUpload, Encipher(RankJson("1001", role: new string('a', 65))) },
            { RankUpload, Encipher(RankJson("1001", role: "HALF").Replace("HALF", @"\ud800")) },
            { RankUpload, Encipher(RankJson("1001", version: 7)) },
            { BossUpload, "[]" },
            { BossUpload, BossJson("1001", "-5") },
            { BossUpload, BossJson("1001", "５") },
            { BossUpload, BossJson("1001", "5", date: "2027-2-30") },
            { BossUpload, BossJson("1001 OR 1=1", "5") },
        };

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(BadUploads))]
    public async Task A_bad_upload_is_refused_in_words_and_stores_nothing(string url, string body)
    {
        // Without this login an upload would be refused for its unknown name, and the rows would
        // prove nothing about their bodies.
        await server.Login("1001");

        var reply = await server.Send(url, body);

        Assert.Equal(HttpStatusCode.OK, reply.Status);
        // Allows no second underscore, so the message stays whole for a reader that splits the
        // reply there.
        Assert.Matches("^error_[^_]+$", reply.Body);
        Assert.Equal("[[],[],[]]", (await server.Ranks()).ToJsonString());
        Assert.Empty((await server.Boss()).AsArray());
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold, and %ff is not valid UTF-8. The last row sends
    /// no body, so it goes out as a GET to an address that takes a POST.
    /// </summary>
    [Theory]
    [InlineData("rank/getrankdata", HttpStatusCode.BadRequest)]
    [InlineData("rank/getrankdata?gameid=3", HttpStatusCode.BadRequest)]
    [InlineData("account/insertaccount?gameid=2&datetime=2027-1-5", HttpStatusCode.BadRequest)]
    [InlineData("account/insertaccount?gameid=2&guid=a&datetime=soon", HttpStatusCode.BadRequest)]
    [InlineData("account/loginaccount?gameid=2&username=1000&datetime=2027-1-5", HttpStatusCode.BadRequest)]
    [InlineData("account/loginaccount?gameid=2&username=2147483648&datetime=2027-1-5", HttpStatusCode.BadRequest)]
    [InlineData("apk/getversion?gameid=2", HttpStatusCode.BadRequest)]
    [InlineData("boss/getbossdata?gameid=2&datetime=%ff%00", HttpStatusCode.BadRequest)]
    [InlineData("admin?gameid=2", HttpStatusCode.NotFound)]
    [InlineData(BossUpload, HttpStatusCode.MethodNotAllowed)]
    public async Task A_bad_query_gets_a_client_error(string url, HttpStatusCode status) =>
        Assert.Equal(status, (await server.Send(url)).Status);

    [Fact]
    public async Task A_body_may_have_16_KB_and_no_more()
    {
        await server.Login("1001");
        // Spaces after the JSON leave it valid and take one byte each, so the body is exactly
        // 16384 bytes. One more space crosses the limit.
        var body = BossJson("1001", "5").PadRight(16 * 1024);

        Assert.Equal("ok", await server.UploadBoss(body));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await server.Send(BossUpload, body + " ")).Status);
    }
}
