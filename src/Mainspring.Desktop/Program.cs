using System.CommandLine;
using Mainspring.Desktop;
using Mainspring.Desktop.Platform;
using Mainspring.Game;

const int CannotStart = 1;
const int BadUsage = 2;
const int ProgressLost = 3;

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
return arguments.Errors is [var error, ..]
    ? Fail(error.Message, BadUsage)
    : arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

int Play(ParseResult parsed)
{
    Uri? address = null;
    if (parsed.GetValue(server) is { } text && !ServerAddress.TryParse(text, out address))
        return Fail($"--server takes HOST or HOST:PORT, which '{text}' is not.", BadUsage);

    try
    {
        return DesktopGame.Play(parsed.GetRequiredValue(dataDir), address) is { } loss ? Fail(loss, ProgressLost) : 0;
    }
    catch (StartupException e)
    {
        return Fail(e.Message, CannotStart);
    }
}

int Fail(string sentence, int exitCode)
{
    terminal.Complain(sentence);
    return exitCode;
}
