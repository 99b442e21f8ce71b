/*
 * Checks the order, contents and length of the rank lists and of the daily boss ranking. Each test
 * logs its players in through Join, uploads values and reads the lists back, comparing one column
 * or the whole JSON. The order of uploads matters, since ties go to whoever reached the value
 * first.
 */
using System.Text.Json.Nodes;
using static Mainspring.Server.Tests.ServerFixture;

namespace Mainspring.Server.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Lists_order_best_values_as_numbers_and_the_earlier_first_on_a_tie()
    {
        // With one more digit these numbers exceed the range of a double and differ only in the
        // last place, so they can be ordered only digit by digit.
        var huge = new string('9', 308);
        await Join("1001", "1002", "1003");
        await server.UploadRank(RankJson("1001", stage: "9", artifacts: "1", gear: huge + "8"));
        await server.UploadRank(RankJson("1002", stage: "10", artifacts: "7", gear: huge + "9"));
        await server.UploadRank(RankJson("1003", stage: "0008", artifacts: "7", gear: huge));
        // The lower stage must not replace the 9, but the new role name must be taken. Artifacts
        // reach 7 here, after 1002 and 1003 did, so 1001 comes last in that tie.
        await server.UploadRank(RankJson("1001", stage: "2", artifacts: "7", role: "新\"名'"));
        // Repeating a best value must not cost 1002 its earlier place.
        await server.UploadRank(RankJson("1002", artifacts: "7"));

        var lists = await server.Ranks();

        // Stages rank as 10, 9, 8. Compared as text, "9" would come first and "0008" last for the
        // wrong reason.
        Assert.Equal(["1002", "1001", "1003"], Column(lists[0], "Username"));
        Assert.Equal(["1002", "1003", "1001"], Column(lists[1], "Username"));
        Assert.Equal(["1002", "1001", "1003"], Column(lists[2], "Username"));
        AssertJson(
            $$"""{"Ranking":"2","Username":"1001","RoleName":"新\"名'","Data1":"9","Data2":"7","Data3":"{{huge}}8","Data4":"0"}""",
            lists[0]![1]
        );
    }

    [Fact]
    public async Task A_test_build_is_not_listed()
    {
        await Join("1001");

        // The upload is answered with "ok" all the same; only the lists leave it out.
        Assert.Equal("ok", await server.UploadRank(RankJson("1001", version: 0)));

        AssertJson("[[],[],[]]", await server.Ranks());
    }

    [Fact]
    public async Task Each_day_ranks_the_highest_total_of_each_player()
    {
        await Join("1001", "1002");
        // The boss ranking takes its role name from this rank upload. Player 1002 makes none and
        // appears under the fallback name.
        await server.UploadRank(RankJson("1001", role: "甲"));
        await server.UploadBoss(BossJson("1001", "300"));
        await server.UploadBoss(BossJson("1001", "200"));
        await server.UploadBoss(BossJson("1002", "1000"));
        await server.UploadBoss(BossJson("1001", "9000", date: "2027-1-6"));

        AssertJson(
            """
            [{"Ranking":"1","Username":"1002","RoleName":"无名氏","Damage":"1000","Datetime":"2027-1-5"},
             {"Ranking":"2","Username":"1001","RoleName":"甲","Damage":"300","Datetime":"2027-1-5"}]
            """,
            await server.Boss("2027-1-5")
        );
        Assert.Equal(["9000"], Column(await server.Boss("2027-1-6"), "Damage"));
    }

    [Fact]
    public async Task Lists_end_at_200_and_the_boss_ranking_at_100()
    {
        // 201 players, 2000 to 2200, each score their own number. The best 200 end at 2001, and
        // the best 100 at 2101.
        foreach (var name in Enumerable.Range(2000, 201).Select(number => $"{number}"))
        {
            await Join(name);
            await server.UploadRank(RankJson(name, stage: name));
            await server.UploadBoss(BossJson(name, name));
        }

        Assert.Equal("2001", Column((await server.Ranks())[0], "Data1").Last());
        Assert.Equal("2101", Column(await server.Boss(), "Damage").Last());
    }

    /// <summary>
    /// Logs the players in side by side. Await it before uploading, as an unknown name is refused.
    /// </summary>
    private Task<string[]> Join(params string[] names) => Task.WhenAll(names.Select(server.Login));

    private static IEnumerable<string> Column(JsonNode? rows, string member) =>
        rows!.AsArray().Select(row => (string)row![member]!);

    /// <summary>
    /// Both sides are written out again in one style, so spacing and escapes do not count, but the
    /// order of members does.
    /// </summary>
    private static void AssertJson(string expected, JsonNode? actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual?.ToJsonString());
}
