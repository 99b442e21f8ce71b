/*
 * Answers the game's web requests without a network, choosing the reply from the last segment of
 * the address. Ranking requests get made-up rows built by Ranking and packed by Encode, account
 * creation gets a fixed number, and all else an encoded null.
 */
using System.Text.Json;

namespace Mainspring.Tools.Gallery;

/// <summary>A server whose rankings are full, with the longest names and numbers at their top.</summary>
internal sealed class CrowdedServer : HttpMessageHandler
{
    private const string Account = "1001";
    private const int OwnPlace = 5;

    private static readonly string[] Names =
    [
        "齿轮转动永不停歇",
        "WWWWWWWW",
        new('长', 64),
        "<color=red>红",
        "发条工坊首席技师",
        "铜须",
        "Tinker",
        "半夜上发条",
    ];

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var body = request.RequestUri!.Segments[^1] switch
        {
            "getrankdata" => Encode(Enumerable.Repeat(Ranking(200), 3)),
            "getbossdata" => Encode(Ranking(100)),
            "insertaccount" => Account,
            _ => Encode(null),
        };
        return Task.FromResult(new HttpResponseMessage { Content = new StringContent(body) });
    }

    /// <summary>
    /// Serialises twice, so the body is a JSON string whose text is itself JSON; null becomes the
    /// quoted word null.
    /// </summary>
    private static string Encode(object? reply) => JsonSerializer.Serialize(JsonSerializer.Serialize(reply));

    private static IEnumerable<object> Ranking(int length) =>
        from place in Enumerable.Range(1, length)
        let damage = "888".PadRight(309 - place, '0')
        select new
        {
            Ranking = $"{place}",
            Username = place == OwnPlace ? Account : $"{2000 + place}",
            RoleName = Names[(place - 1) % Names.Length],
            Data1 = $"{1200 / place}",
            Data2 = $"{999_999 / place}",
            Data3 = damage,
            Damage = damage,
        };
}
