using System.Diagnostics.CodeAnalysis;
using Mainspring.Engine.Headless;
using Mainspring.Game;
using Mainspring.Server;

namespace Mainspring.Harness;

/// <summary>
/// The real game with no window, on a manual clock and a save of its own. While it is the last one used on a thread,
/// every <c>Instance</c> on that thread is its own. An error that the game logs is thrown, unless it was expected.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public static readonly TimeZoneInfo TimeZone = TimeZoneInfo.CreateCustomTimeZone(
        "UTC+8",
        TimeSpan.FromHours(8),
        null,
        null
    );

    private readonly bool ownsFolder;
    private HttpMessageHandler? ownHttp;
    private MainspringGame? game;
    private bool running;

    /// <summary>Starts the game, up to but not including its first frame.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        ownsFolder = Options.DataFolder is null;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("mainspring-").FullName;
        Random = new ScriptedRandom(Options.Seed);
        Launch(Options.Start);
    }

    /// <summary>A change takes effect with the next start.</summary>
    public HeadlessOptions Options { get; set; }

    public string DataFolder { get; }

    public HeadlessHost Host { get; private set; }

    public Scene Scene => Host.Scene;

    public ScriptedRandom Random { get; }

    public MemoryLog Log { get; } = new();

    /// <summary>Set this where logged errors are the point, and read them from <see cref="Log"/>.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>The text of every toast so far, oldest first.</summary>
    public List<string> Toasts { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <inheritdoc cref="MainspringGame.UnsavedProgress"/>
    public string? UnsavedProgress => game?.UnsavedProgress;

    /// <summary>
    /// Raised at the end of every frame, before the save commits what the frame changed: what is seen here is at
    /// least as new as the file.
    /// </summary>
    public event Action? FrameEnding;

    /// <summary>Runs frames.</summary>
    public void Step(int frames = 1)
    {
        Host.Step(frames);
        ThrowLoggedErrors();
    }

    /// <summary>Runs the frames of a stretch of game time.</summary>
    public void Run(double seconds)
    {
        Host.Run(seconds);
        ThrowLoggedErrors();
    }

    /// <summary>Quits in good order, as the window's close button does.</summary>
    public void Quit() => Stop(Scene.Quit);

    /// <summary>Ends the game as a killed process ends: what was not committed is lost.</summary>
    public void Kill() => Stop(Scene.Abandon);

    /// <summary>Quits if the game still runs, lets time pass, and starts it again on the same save.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Launch(Host.Now + away);
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (ownsFolder)
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    [MemberNotNull(nameof(Host))]
    private void Launch(DateTimeOffset now)
    {
        var services = new HostServices
        {
            Version = Options.Version,
            DataFolder = DataFolder,
            Assets = new OverlaidAssets(Options.Tables, Options.Settings.ConfigKey),
            Log = Log,
            Random = Random,
            TimeZone = TimeZone,
            Http =
                Options.Http
                ?? (
                    ownHttp = new BuiltInServerHandler(
                        new ServerOptions(DataFolder, Options.Settings.HttpKey, Log.Error)
                    )
                ),
            OpenLink = OpenedLinks.Add,
            Clipboard = new MemoryClipboard(),
        };
        Host = new HeadlessHost(services, now);
        Scene.FrameEnded += () => FrameEnding?.Invoke();
        running = true;
        Game.Framework.Ui.Toasts.Instance.Raised += Toasts.Add;
        try
        {
            game = MainspringGame.Launch(Scene, Options.Settings);
        }
        catch
        {
            ExpectsErrors = true;
            Kill();
            throw;
        }
    }

    private void Stop(Action end)
    {
        if (!running)
            return;
        running = false;
        end();
        ownHttp?.Dispose();
        ownHttp = null;
        ThrowLoggedErrors();
    }

    private void ThrowLoggedErrors()
    {
        if (ExpectsErrors || Log.Errors.Count == 0)
            return;
        var errors = string.Join('\n', Log.Errors.Distinct().Take(5));
        Log.Errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{errors}");
    }
}
