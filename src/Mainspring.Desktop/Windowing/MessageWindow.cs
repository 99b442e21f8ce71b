using Mainspring.Desktop.Platform;
using Mainspring.Engine.Controls;
using Mainspring.Engine.Graphics;
using static SDL.SDL_EventType;

namespace Mainspring.Desktop.Windowing;

/// <summary>
/// A message box of our own, painted by the engine in the game's font and look, for a system whose own box cannot
/// show Chinese. Like the system's, it returns only when the player dismisses it: with its button, Enter, Escape or
/// the window's close button.
/// </summary>
internal sealed unsafe class MessageWindow : IDisposable
{
    /// <summary>Nothing moves in the box, so it sleeps until the player does something.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly Scene scene;
    private readonly GameWindow window;
    private readonly MouseInput mouse;

    // Painted whole each time: the box is small, and it repaints only when the pointer lights or leaves its button.
    private readonly Framebuffer picture = new() { PaintsWhole = true };
    private bool dismissed;

    private MessageWindow(Scene scene, GameWindow window)
    {
        (this.scene, this.window) = (scene, window);
        mouse = new MouseInput(scene, window);
        scene.Root[MessageView.SureName].Require<Button>().OnClick = () => dismissed = true;
    }

    /// <summary>Shows a sentence, and returns when the player has read it.</summary>
    /// <exception cref="StartupException">There is no display, or the fonts or pictures are missing.</exception>
    public static void Show(string title, string sentence)
    {
        using var sdl = new SdlLibrary(title, DesktopGame.Version);
        using var http = new SocketsHttpHandler();
        var scene = new Scene(Services(http), TimeProvider.System.GetUtcNow());
        try
        {
            // Fonts and pictures are read here, so that a missing one stops the box before there is a window.
            var size = MessageView.Show(scene, title, sentence, GameWindow.DesktopRoom().Y);
            using var window = new GameWindow(title, size);
            using var box = new MessageWindow(scene, window);
            box.Run();
        }
        finally
        {
            scene.Abandon();
        }
    }

    public void Dispose()
    {
        mouse.Dispose();
        picture.Dispose();
    }

    /// <summary>What the box's scene may touch: the packaged fonts and pictures, and nothing that outlives it.</summary>
    internal static HostServices Services(HttpMessageHandler http) =>
        new()
        {
            Version = DesktopGame.Version,
            DataFolder = Path.GetTempPath(),
            Assets = AssetFolder.Packaged,
            Log = new StandardErrorLog(),
            Random = new Random(),
            TimeZone = TimeZoneInfo.Local,
            Http = http,
            OpenLink = _ => { },
            Clipboard = new SystemClipboard(),
        };

    private void Run()
    {
        // Painted before it shows, so that it never shows empty.
        Paint();
        window.Show();
        SDL_RaiseWindow(window.Handle);

        using var events = new EventQueue(whileDragged: Paint);
        while (!dismissed)
        {
            if (events.TryTake(Patience, out var e))
                scene.Guard(() => Handle(e));
            if (scene.NeedsPaint && !dismissed)
                scene.Guard(Paint);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_TERMINATING or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                dismissed = true;
                break;
            // A key held since before the box appeared repeats, and must not dismiss what the player has not seen.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && IsDismissal(e.key.key):
                dismissed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                scene.RepaintAll();
                break;
            default:
                mouse.Handle(e);
                break;
        }
    }

    private static bool IsDismissal(SDL_Keycode key) =>
        key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE;

    private void Paint()
    {
        window.Fit(scene);
        picture.Paint(scene);
        var source = SDL_CreateSurfaceFrom(
            picture.Width,
            picture.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            picture.Pixels,
            picture.Stride
        );
        var screen = SDL_GetWindowSurface(window.Handle);
        if (screen is null || !SDL_BlitSurface(source, null, screen, null) || !SDL_UpdateWindowSurface(window.Handle))
        {
            scene.Log.Error($"The message box could not be painted: {SDL_GetError()}");
            scene.RepaintAll();
        }
        SDL_DestroySurface(source);
        mouse.UpdateCursor();
    }
}
