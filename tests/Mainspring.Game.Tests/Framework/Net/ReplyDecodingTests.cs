/*
 * Feeds reply texts to the decoder without any network. A sound reply is JSON wrapped in a JSON
 * string, which Holding builds; the last test passes raw texts instead, to cover replies that lack
 * that wrapping.
 */
using System.Text.Json;

namespace Mainspring.Game.Tests.Framework.Net;

public sealed class ReplyDecodingTests
{
    [Fact]
    public void Members_bind_in_any_case_and_nulls_count_as_absent()
    {
        // Nulls are dropped at each level: the outer null, the null after the object, and the null
        // notice. The unknown member is ignored.
        var reply = Holding("""[null,[{"VERSION":"1.0.9","notice":null,"Other":[1]},null]]""");

        var lists = reply.Decode<List<List<MVersion>>>();

        Assert.Equal(
            [
                [new MVersion { Version = "1.0.9" }],
            ],
            lists
        );
    }

    /// <summary>
    /// Holding adds one layer of quotes, so "1" arrives quoted twice and still gives 1. Text that
    /// is no number gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("200", 200)]
    [InlineData("\"1\"", 1)]
    [InlineData("null", null)]
    [InlineData("soon", null)]
    public void A_number_may_be_quoted_once_more(string json, int? number) =>
        Assert.Equal(number, Holding(json).Decode<int?>());

    /// <summary>
    /// A quoted null and a quoted empty text are sound replies with no value. The rest are
    /// nonsense: no text, HTML, an object without the outer quotes, an array for an object, a
    /// repeated member and half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("\"null\"", true)]
    [InlineData("\"\"", true)]
    [InlineData("", false)]
    [InlineData("<html>", false)]
    [InlineData("""{"Version":"1.0.9"}""", false)]
    [InlineData("\"[1]\"", false)]
    [InlineData(""" "{\"Id\":\"1\",\"Id\":\"2\"}" """, false)]
    [InlineData(""" "{\"Id\":\"\\ud800\"}" """, false)]
    public void A_reply_that_holds_nothing_is_told_from_nonsense(string text, bool sound)
    {
        Assert.Equal(sound, new CompletedRequest { Text = text }.TryDecode(out MVersion? version));
        Assert.Null(version);
    }

    private static CompletedRequest Holding(string json) => new() { Text = JsonSerializer.Serialize(json) };
}
