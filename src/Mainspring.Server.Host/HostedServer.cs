/*
 * Puts a GameServer on the network: Kestrel receives the HTTP requests, and AnswerAsync passes
 * them to the server and writes back its reply. StartAsync is the way in, since the constructor
 * only assembles the parts. The caller then waits in WaitForShutdownAsync and must dispose the
 * host, which owns both the web application and the game server.
 */
using Mainspring.Server.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Mainspring.Server.Host;

/// <summary>A <see cref="GameServer"/> listening on Kestrel.</summary>
public sealed class HostedServer : IAsyncDisposable
{
    private readonly GameServer server;
    private readonly WebApplication web;

    private HostedServer(GameServer server, string urls)
    {
        this.server = server;

        // The empty builder brings no web server, logging or configuration files, so what is
        // needed is added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);

        // Kestrel's faults only. The request log would print URLs, and a registration's holds the player's identity.
        builder
            .Logging.AddSimpleConsole()
            .SetMinimumLevel(LogLevel.None)
            .AddFilter("Microsoft.AspNetCore.Server.Kestrel", LogLevel.Warning);

        web = builder.Build();
        // Registers one handler for all paths and returns at once; listening begins in StartAsync.
        web.Run(AnswerAsync);
    }

    /// <summary>The addresses listened on, with the port that was chosen for a port 0.</summary>
    public IEnumerable<string> Urls => web.Urls;

    public static async Task<HostedServer> StartAsync(ServerOptions options, string urls)
    {
        var host = new HostedServer(GameServer.OpenShared(options), urls);
        try
        {
            await host.web.StartAsync();
            return host;
        }
        catch
        {
            // When starting fails, say on a port in use, the caller gets no host to dispose, so
            // the store is closed here before the error goes on.
            await host.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Cancelling the token ends the wait normally, not with an exception.
    /// </summary>
    public Task WaitForShutdownAsync(CancellationToken stop) => web.WaitForShutdownAsync(stop);

    /// <summary>Finishes the requests in hand, then closes the store.</summary>
    public async ValueTask DisposeAsync()
    {
        // Requests still running use the game server, so it must be disposed last.
        await web.StopAsync();
        await web.DisposeAsync();
        server.Dispose();
    }

    private async Task AnswerAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            var reply = await server.AnswerAsync(
                request.Method,
                request.Path.Value ?? "",
                request.QueryString.Value ?? "",
                request.Body,
                context.RequestAborted
            );
            response.StatusCode = (int)reply.Status;
            response.ContentType = Reply.ContentType;
            await response.WriteAsync(reply.Body, context.RequestAborted);
        }
        catch (BadHttpRequestException malformedBody)
        {
            // Comes from reading the body, before the reply is begun, so the status can still be
            // set: a body over Kestrel's size limit gives 413.
            response.StatusCode = malformedBody.StatusCode;
        }
    }
}
