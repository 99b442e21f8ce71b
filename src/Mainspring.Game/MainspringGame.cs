namespace Mainspring.Game;

/// <summary>The way in for a host: fills an empty scene with the game.</summary>
public sealed class MainspringGame : Component
{
    public const string Title = "发条兽";

    /// <summary>The picture for a window's icon, in the current scene.</summary>
    public static Sprite Icon => SpriteLibrary.Instance.Get("UI/Other/app_icon");

    public GameSettings Settings { get; private init; } = new();

    /// <summary>Opens the save and readies every manager. The first pages appear with the scene's first frame.</summary>
    /// <exception cref="StartupException">The game cannot run. Nothing has been written.</exception>
    public static void Launch(Scene scene, GameSettings settings)
    {
        scene.Root.Add(new Node("Game").With(new MainspringGame { Settings = settings }));
        scene.Root.Add(new Node("UIRoot").With(new ZKUIRoot()));
        scene.Root.Add(new Node("SDKManager").With(new SDKManager()));
        scene.Root.Add(new Node("ViewRoot").With(new ViewRoot()));
        scene.Background = Palette.Window;
    }
}
