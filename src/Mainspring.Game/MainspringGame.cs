namespace Mainspring.Game;

/// <summary>The way in for a host: fills an empty scene with the game.</summary>
public sealed class MainspringGame : Component
{
    public const string Title = "发条兽";

    /// <summary>The picture for a window's icon, in the current scene.</summary>
    public static Sprite Icon => SpriteLibrary.Instance.Get("UI/Other/app_icon");

    public GameSettings Settings { get; private init; } = new();

    /// <summary>
    /// While the latest commit of the save failed, what the player must be told before the game ends, naming the
    /// time since which progress is lost and the folder; null when the save is up to date. It is still read after
    /// the scene has quit.
    /// </summary>
    public string? UnsavedProgress { get; internal set; }

    /// <summary>Opens the save and readies every manager. The first pages appear with the scene's first frame.</summary>
    /// <returns>The game, for the host to ask after its save once it has quit.</returns>
    /// <exception cref="StartupException">The game cannot run. Nothing has been written.</exception>
    public static MainspringGame Launch(Scene scene, GameSettings settings)
    {
        var game = new MainspringGame { Settings = settings };
        scene.Root.Add(new Node("Game").With(game));
        scene.Root.Add(new Node("UIRoot").With(new ZKUIRoot()));
        scene.Root.Add(new Node("SDKManager").With(new SDKManager()));
        scene.Root.Add(new Node("ViewRoot").With(new ViewRoot()));
        scene.Background = Palette.Window;
        return game;
    }
}
