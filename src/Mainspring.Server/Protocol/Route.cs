using System.Collections.Specialized;
using System.Net;

namespace Mainspring.Server.Protocol;

/// <summary>One call of the protocol: its method, and how to answer a query and a body.</summary>
internal sealed record Route(HttpMethod Method, Func<NameValueCollection, string, Reply> Answer)
{
    public HttpStatusCode RefusalStatus { get; private init; } = HttpStatusCode.BadRequest;

    public static Route Get(Func<NameValueCollection, Reply> answer) =>
        new(HttpMethod.Get, (query, _) => answer(query));

    public static Route Post(Func<string, Reply> answer) => new(HttpMethod.Post, (_, body) => answer(body));

    /// <summary>For calls whose refusals the player should see: the client reads the body of a success only.</summary>
    public Route ShowingRefusals() => this with { RefusalStatus = HttpStatusCode.OK };
}
