using System.Net;
using System.Net.Http.Headers;
using Mainspring.Server.Protocol;
using Mainspring.Shared;

namespace Mainspring.Server;

/// <summary>
/// The game server inside the game's own process, as the message handler of its HTTP client: every request is answered
/// here, whatever host it names, and no port is opened. Constructing it costs nothing, as the first request opens the
/// files. Requests are answered on the thread pool in the order sent, so a download sees the upload before it.
/// </summary>
public sealed class BuiltInServerHandler(ServerOptions options) : HttpMessageHandler
{
    private readonly Lock queue = new();
    private Task lastRequest = Task.CompletedTask;
    private GameServer? server;
    private bool disposed;

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        lock (queue)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            var answer = lastRequest
                .ContinueWith(_ => AnswerAsync(request, cancellationToken), TaskScheduler.Default)
                .Unwrap();
            lastRequest = answer;
            return answer;
        }
    }

    /// <summary>Finishes the requests already sent, so that no upload is lost, and closes the files.</summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            lock (queue)
                disposed = true;
            lastRequest.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            server?.Dispose();
            server = null;
        }

        base.Dispose(disposing);
    }

    private async Task<HttpResponseMessage> AnswerAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var url = request.RequestUri ?? throw new HttpRequestException("The request has no address.");
        var body = request.Content is { } content ? await content.ReadAsStreamAsync(cancellation) : Stream.Null;
        try
        {
            server ??= GameServer.OpenBuiltIn(options);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The server is tried again with the next request, so that a mended file needs no restart.
            return Fault(e.Message);
        }

        var reply = await server.AnswerAsync(request.Method.Method, url.AbsolutePath, url.Query, body, cancellation);
        return new HttpResponseMessage(reply.Status)
        {
            Content = new StringContent(reply.Body, MediaTypeHeaderValue.Parse(Reply.ContentType)),
        };
    }

    /// <summary>An answer that the game shows as it is: the problem names the file and, for settings, the line.</summary>
    private static HttpResponseMessage Fault(string problem)
    {
        var reply = new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { Content = new StringContent(problem) };
        reply.Headers.Add(ServerFault.Header, "1");
        return reply;
    }
}
