/*
 * Checks how the server gives out, adopts and bans accounts. Registering turns an identity into a
 * numeric name, logging in adopts a name the server has not met, and only then are uploads under
 * it taken. Restarts in the middle of tests show what is kept on disk and let new settings take
 * effect.
 */
using System.Text;
using static Mainspring.Server.Tests.ServerFixture;

namespace Mainspring.Server.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Identity = "0123456789abcdef0123456789abcdef";

    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task An_identity_keeps_its_name_and_is_not_stored()
    {
        var name = await server.Register(Identity);
        // The reply is a JSON string, quotes included, of nine or ten digits without a leading
        // zero.
        Assert.Matches("^\"[1-9][0-9]{8,9}\"$", name);
        Assert.NotEqual(name, await server.Register("another"));

        // Latin-1 turns each byte into one character, so the identity would be found even inside a
        // binary file. The server is stopped while its files are read.
        server.Restart(() =>
            Assert.All(
                Directory.GetFiles(server.Folder),
                file => Assert.DoesNotContain(Identity, File.ReadAllText(file, Encoding.Latin1))
            )
        );

        Assert.Equal(name, await server.Register(Identity));
    }

    [Fact]
    public async Task An_unknown_name_may_upload_once_a_login_has_adopted_it()
    {
        Assert.StartsWith("error_", await server.UploadRank(RankJson("1001")));
        Assert.StartsWith("error_", await server.UploadBoss(BossJson("1001", "5")));

        Assert.Equal("\"200\"", await server.Login("1001"));

        Assert.Equal("ok", await server.UploadRank(RankJson("1001")));
        Assert.Equal("ok", await server.UploadBoss(BossJson("1001", "5")));
    }

    [Fact]
    public async Task A_banned_account_is_shut_out_and_leaves_the_lists()
    {
        await server.Login("1001");
        await server.UploadRank(RankJson("1001"));
        await server.UploadBoss(BossJson("1001", "5"));

        // The uploads above are already stored, so the empty lists below show that a ban hides old
        // entries too.
        server.RestartWithSettings("""{ "bans": [1001], "codes": { "GIFT": "1_2_1" } }""");

        Assert.Equal("\"1\"", await server.Login("1001"));
        // A leading zero must not get round the ban: both spellings mean account 1001.
        Assert.Equal("\"1\"", await server.Login("01001"));
        Assert.Equal("error_帐号被封禁！", await server.UploadRank(RankJson("1001")));
        Assert.Equal("error_帐号被封禁！", await server.UploadBoss(BossJson("1001", "6")));
        Assert.Equal("error_帐号被封禁！", await server.Redeem("1001", "GIFT"));
        Assert.Equal("[[],[],[]]", (await server.Ranks()).ToJsonString());
        Assert.Empty((await server.Boss()).AsArray());
    }
}
