using Mainspring.Desktop.Platform;
using Mainspring.Desktop.Windowing;
using Mainspring.Game;
using Mainspring.Server;

namespace Mainspring.Desktop;

/// <summary>Wires the game to a window, a data folder and a server.</summary>
internal static class DesktopGame
{
    internal static readonly string Version = $"{typeof(DesktopGame).Assembly.GetName().Version?.ToString(3)}";

    /// <summary>Runs the game until the player or the system ends it.</summary>
    /// <param name="dataFolder">It is made if it is missing.</param>
    /// <param name="server">The address of a shared server; null for the built-in one.</param>
    /// <returns>The exit code, and what the player must be told of progress that could not be saved, if anything.</returns>
    /// <exception cref="StartupException">The game cannot run.</exception>
    public static (int Code, string? Sentence) Play(string dataFolder, Uri? server)
    {
        var settings = GameSettings.Read(Environment.GetEnvironmentVariable);
        using var signals = new QuitSignals();
        using var sdl = new SdlLibrary(MainspringGame.Title, Version);
        var folder = DataFolder.Prepare(dataFolder);
        var log = new LogFile(Path.Combine(folder, "mainspring.log"));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Error($"{crash.ExceptionObject}");

        using var window = new GameWindow(MainspringGame.Title);
        using HttpMessageHandler http = server is null
            ? new BuiltInServerHandler(new ServerOptions(folder, settings.HttpKey, log.Error))
            : new SocketsHttpHandler { UseCookies = false };

        var scene = new Scene(Services(folder, log, http), TimeProvider.System.GetUtcNow());
        window.Fit(scene);
        var game = Launch(scene, settings with { Server = server ?? settings.Server });
        try
        {
            window.SetIcon(MainspringGame.Icon);
            using var loop = new MainLoop(scene, window);
            loop.Run(signals.Token);
        }
        finally
        {
            scene.Quit();
        }
        return ExitCode.AfterQuit(game);
    }

    private static HostServices Services(string folder, ILog log, HttpMessageHandler http) =>
        new()
        {
            Version = Version,
            DataFolder = folder,
            Assets = AssetFolder.Packaged,
            Log = log,
            Random = new Random(),
            TimeZone = TimeZoneInfo.Local,
            Http = http,
            OpenLink = link => Browser.Open(link, log),
            Clipboard = new SystemClipboard(),
        };

    private static MainspringGame Launch(Scene scene, GameSettings settings)
    {
        try
        {
            // Asked for now, since missing fonts should stop the start rather than fail every paint.
            _ = scene.Fonts;
            return MainspringGame.Launch(scene, settings);
        }
        catch
        {
            scene.Abandon();
            throw;
        }
    }
}
