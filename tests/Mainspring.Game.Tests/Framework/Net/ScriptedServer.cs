/*
 * Takes the place of the network beneath the game's HTTP calls: SendAsync notes each request in
 * Requests, then turns what the answer function returns into a response.
 */
using System.Net;

namespace Mainspring.Game.Tests.Framework.Net;

/// <summary>A server that answers each request as the test says, and remembers what it was asked.</summary>
internal sealed class ScriptedServer(Func<Uri, (HttpStatusCode Status, string Body)> answer) : HttpMessageHandler
{
    public List<(string Line, string? ContentType, string Body)> Requests { get; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var url = request.RequestUri!;
        var body = request.Content is { } content ? await content.ReadAsStringAsync(cancellationToken) : "";
        // Noted before the answer is asked for, so a request is kept even when the answer throws
        // to play a broken connection.
        Requests.Add(($"{request.Method} {url.AbsoluteUri}", request.Content?.Headers.ContentType?.ToString(), body));
        var reply = answer(url);
        return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Body) };
    }
}
