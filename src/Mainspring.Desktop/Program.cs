/*
 * Turns the command line into one run of the game and an exit code. Parse errors end it before
 * Play; otherwise Invoke calls Play, which checks the server address and hands over to
 * DesktopGame. Refusals and lost progress are told through Fail, which needs the terminal attached
 * first.
 */
using System.CommandLine;
using Mainspring.Desktop;
using Mainspring.Desktop.Platform;
using Mainspring.Game;

var terminal = Terminal.Attach();
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the save, the log and screenshots.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var server = new Option<string>("--server")
{
    Description =
        $"A shared game server to use in place of the built-in one (port {GameSettings.DefaultServerPort} by default).",
    HelpName = "HOST[:PORT]",
};
var command = new RootCommand($"Mainspring ({MainspringGame.Title}), an idle game of clockwork beasts.")
{
    dataDir,
    server,
};
command.SetAction(Play);

var arguments = command.Parse(args);
// With the library's handler off, an exception that Play does not catch escapes Invoke and can
// reach the crash logging that DesktopGame installs.
return arguments.Errors is [var error, ..]
    ? Fail(error.Message, ExitCode.BadUsage)
    : arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

int Play(ParseResult parsed)
{
    Uri? address = null;
    // Without --server, address stays null, which selects the built-in server.
    if (parsed.GetValue(server) is { } text && !ServerAddress.TryParse(text, out address))
        return Fail($"--server takes HOST or HOST:PORT, which '{text}' is not.", ExitCode.BadUsage);

    try
    {
        var (code, loss) = DesktopGame.Play(parsed.GetRequiredValue(dataDir), address);
        return loss is null ? code : Fail(loss, code);
    }
    catch (StartupException e)
    {
        return Fail(e.Message, ExitCode.CannotStart);
    }
}

int Fail(string sentence, int exitCode)
{
    terminal.Complain(sentence);
    return exitCode;
}
