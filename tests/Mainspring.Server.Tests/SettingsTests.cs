/*
 * Checks what the server makes of server.json: defaults when there is no usable file, the
 * operator's values when there is one, and a refusal to serve when it is broken. Settings are
 * changed through a restart, because the file is put in place while the server is stopped. The
 * failure tests open the server both ways, through GameServer.OpenShared, which throws, and
 * through the built-in handler, which answers 503 with the same message.
 */
using System.Net;
using static Mainspring.Server.Tests.ServerFixture;

namespace Mainspring.Server.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_defaults_announce_no_update_and_answer_a_welcome_code_in_any_case_every_time()
    {
        Assert.Equal("", (string?)(await server.Version())["Version"]);
        // None of these names has logged in, and 1001 gets the same answer twice: the reply
        // depends on the code alone, whatever its case.
        Assert.Equal("ok_1_2_200", await server.Redeem("1001", "WELCOME"));
        Assert.Equal("ok_1_2_200", await server.Redeem("1001", "welcome"));
        Assert.Equal("ok_1_2_200", await server.Redeem("qvh", "Welcome"));

        // The client would take it for another code, and pay again.
        Assert.Equal("error_兑换码无效！", await server.Redeem("1001", "WELCOME "));
    }

    [Fact]
    public async Task The_operators_file_replaces_the_defaults()
    {
        server.RestartWithSettings(
            """{ "version": "1.0.9", "notice": "a^b", "force": true, "codes": { "新年-a": "1_2_5,2_1016_1" } }"""
        );

        Assert.Equal(
            """{"Id":"1","Version":"1.0.9","Notice":"a^b","Apk":"","Force":"1"}""",
            (await server.Version()).ToJsonString()
        );
        // Case is ignored for the operator's codes too. The file's list takes the place of the
        // default one, so WELCOME stops working.
        Assert.Equal("ok_1_2_5,2_1016_1", await server.Redeem("1001", "新年-A"));
        Assert.StartsWith("error_", await server.Redeem("1001", "WELCOME"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_folder_or_a_broken_link_in_the_place_of_the_file_leaves_the_defaults(bool brokenLink)
    {
        // In both cases the path is taken but leads to no file: the link points at a name that
        // does not exist.
        var path = Path.Combine(server.Folder, "server.json");
        server.Restart(() =>
        {
            if (brokenLink)
                File.CreateSymbolicLink(path, path + ".gone");
            else
                Directory.CreateDirectory(path);
        });

        Assert.Equal("ok_1_2_200", await server.Redeem("1001", "WELCOME"));
    }

    [Fact]
    public async Task A_pipe_in_the_place_of_the_file_stops_the_server_without_waiting_on_it()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes among files.");
        server.Restart(() => MakePipe(Path.Combine(server.Folder, "server.json")));

        var shared = Assert.Throws<InvalidDataException>(() => GameServer.OpenShared(server.Options));
        // The restart itself did not fail, so the built-in server reports the fault in its reply.
        // The time limit turns a read that waits on the pipe into a failed test.
        var builtIn = await server
            .Send("apk/getversion?gameid=2&version=1.0.1")
            .WaitAsync(Patience, TestContext.Current.CancellationToken);

        Assert.EndsWith("server.json: this is not a file", shared.Message);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, shared.Message), builtIn);
    }

    /// <summary>
    /// Each row becomes the third line of the file. Among them are a missing colon, a wrong type, a
    /// second "notice", an unknown member, and two codes that differ only in case and so count as
    /// one.
    /// </summary>
    [Theory]
    [InlineData(""" "force" true """)]
    [InlineData(""" "force": 1 """)]
    [InlineData(""" "notice": "again" """)]
    [InlineData(""" "ban": [] """)]
    [InlineData(""" "bans": [12] """)]
    [InlineData(""" "version": "1.2" """)]
    [InlineData(""" "codes": { "A_B": "1_2_5" } """)]
    [InlineData(""" "codes": { "A": "1_2" } """)]
    [InlineData(""" "codes": { "A": "1_2_5", "a": "1_2_6" } """)]
    [InlineData(""" } { """)]
    public async Task A_broken_file_stops_the_server_with_the_line_at_fault(string thirdLine)
    {
        server.RestartWithSettings($"{{\n\"notice\": \"公告\",\n{thirdLine}\n}}");

        var shared = Assert.Throws<InvalidDataException>(() => GameServer.OpenShared(server.Options));
        var builtIn = await server.Send("apk/getversion?gameid=2&version=1.0.1");

        Assert.Contains("server.json:3: ", shared.Message);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, shared.Message), builtIn);
    }
}
