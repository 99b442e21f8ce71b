/*
 * Runs the game server from the command line. Once the options are parsed, ServeAsync reads the
 * key, starts a HostedServer and waits until it is told to stop. Its result becomes the exit code:
 * 0 after an orderly stop, or 1 for a fault that the operator can mend, whose message goes to
 * standard error without a stack trace.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using Mainspring.Server;
using Mainspring.Server.Host;
using Mainspring.Shared;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder of the server's store (server.db) and settings (server.json).",
    HelpName = "DIR",
    Required = true,
};
// The default is a loopback address, so other machines can reach the server only if another is
// given.
var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, joined by \";\".",
    HelpName = "URL",
    DefaultValueFactory = _ => "http://127.0.0.1:5501",
};

var command = new RootCommand("The Mainspring game server, for several players.") { dataDir, urls };
// FullName makes a relative folder absolute: "data", given in /srv, becomes /srv/data.
// System.CommandLine cancels the token on Ctrl+C.
command.SetAction(
    (parsed, stop) => ServeAsync(parsed.GetRequiredValue(dataDir).FullName, parsed.GetRequiredValue(urls), stop)
);
return await command.Parse(args).InvokeAsync();

static async Task<int> ServeAsync(string folder, string urls, CancellationToken stop)
{
    try
    {
        // Read first, so that a bad key ends the run before the store is opened.
        var key = CipherKeys.Read(Environment.GetEnvironmentVariable, CipherKeys.HttpVariable, CipherKeys.DefaultHttp);
        await using var host = await HostedServer.StartAsync(
            new ServerOptions(folder, key, Console.Error.WriteLine),
            urls
        );
        Console.WriteLine($"Serving {folder} on {string.Join(", ", host.Urls)}. Press Ctrl+C to stop.");
        await host.WaitForShutdownAsync(stop);
        return 0;
    }
    catch (Exception e) when (IsForTheOperatorToMend(e))
    {
        Console.Error.WriteLine($"The server cannot start: {e.Message}");
        return 1;
    }
}

// Bad files, a bad key, and an address that is malformed, in use or not this machine's.
static bool IsForTheOperatorToMend(Exception e) =>
    e
        is InvalidDataException
            or IOException
            or UnauthorizedAccessException
            or DbException
            or SocketException
            or FormatException
            or ArgumentException
            or InvalidOperationException;
