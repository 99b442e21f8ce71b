using Mainspring.Engine.Graphics;

namespace Mainspring.Desktop.Windowing;

/// <summary>
/// The window that shows a scene. Its own units are pixels on Windows and X11, and points, which may be several pixels
/// each, on macOS and Wayland.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    /// <summary>The most of the desktop that a new window takes, which leaves room for its frame.</summary>
    private const float DesktopShare = 0.94f;

    private static readonly Vector2 SmallestSize = new(852, 480);

    private Framebuffer picture = new();

    // The window's surface as last seen. SDL makes a new one after a resize, and the old one's pixels are gone then.
    private (nint Surface, nint Pixels, int Width, int Height, int Pitch) screenSeen;
    private bool paintsOnScreen;

    /// <summary>Makes the window, which stays hidden until <see cref="Show"/>.</summary>
    /// <exception cref="StartupException">The system refuses it.</exception>
    public GameWindow(string title)
    {
        Handle = Create(title, Scene.ReferenceSize * ScaleOn(SDL_GetPrimaryDisplay()), resizable: true);
        LimitSize();
    }

    /// <summary>
    /// Makes a window that the player cannot resize, which shows <paramref name="content"/> canvas units at the
    /// display's scale, or as near to it as fits, in the middle of the display: for a message. It stays hidden until
    /// <see cref="Show"/>.
    /// </summary>
    /// <exception cref="StartupException">The system refuses it.</exception>
    public GameWindow(string title, Vector2 content)
    {
        var size = content * ScaleOn(SDL_GetPrimaryDisplay(), content);
        Handle = Create(title, new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y)), resizable: false);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimized => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>False while it is minimised, or the system says that nothing of it can be seen.</summary>
    public bool IsVisible => !Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Whether it takes the keyboard: the player is looking at it, not working beside it.</summary>
    public bool HasFocus => Is(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>Pixels per unit of the window.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Sprite sprite)
    {
        using var icon = new Framebuffer();
        icon.Paint(sprite, IconSide);
        var surface = Wrap(icon, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Keeps the window from shrinking to where text cannot be read on its present display.</summary>
    public void LimitSize()
    {
        var smallest = SmallestSize * ScaleOn(SDL_GetDisplayForWindow(Handle));
        SDL_SetWindowMinimumSize(Handle, (int)smallest.X, (int)smallest.Y);
    }

    /// <summary>Gives the scene the window's size in pixels.</summary>
    public void Fit(Scene scene)
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && (width, height) != scene.PixelSize)
            scene.Resize(width, height);
    }

    /// <summary>Paints what changed of the scene and puts only those areas on the screen; nothing when nothing did.</summary>
    public void Present(Scene scene)
    {
        var screen = SDL_GetWindowSurface(Handle);
        if (screen is null)
        {
            scene.Log.Error($"The window has no surface to paint on: {SDL_GetError()}");
            return;
        }
        if ((screen->w, screen->h) != scene.PixelSize)
            scene.Resize(screen->w, screen->h);
        Follow(screen);

        var areas = picture.Paint(scene);
        if (areas.Count == 0)
            return;
        var rects = new SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
            rects[i] = new SDL_Rect
            {
                x = areas[i].X,
                y = areas[i].Y,
                w = areas[i].Width,
                h = areas[i].Height,
            };
        // What the screen missed, the next paint paints and shows again, whole, for the picture has forgotten it.
        if (!paintsOnScreen && !CopyToScreen(screen, rects))
        {
            scene.Log.Error($"The window could not be painted: {SDL_GetError()}");
            scene.RepaintAll();
        }

        fixed (SDL_Rect* first = rects)
        {
            if (!SDL_UpdateWindowSurfaceRects(Handle, first, rects.Length))
            {
                scene.Log.Error($"The window could not be shown: {SDL_GetError()}");
                scene.RepaintAll();
            }
        }
    }

    public void Dispose()
    {
        // The picture may paint into the window's own pixels, which go with the window.
        picture.Dispose();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>The most of the primary display that a new window may take, in pixels; unbounded if SDL cannot tell.</summary>
    public static Vector2 DesktopRoom() => RoomOn(SDL_GetPrimaryDisplay());

    /// <summary>The display's scale, which SDL reports but leaves to us to apply, lowered if the canvas would not fit.</summary>
    private static float ScaleOn(SDL_DisplayID display) => ScaleOn(display, Scene.ReferenceSize);

    private static float ScaleOn(SDL_DisplayID display, Vector2 content)
    {
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var fitting = RoomOn(display) / content;
        return Math.Clamp(Math.Min(fitting.X, fitting.Y), 1, scale);
    }

    private static Vector2 RoomOn(SDL_DisplayID display)
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? new Vector2(desktop.w, desktop.h) * DesktopShare
            : new Vector2(float.PositiveInfinity);
    }

    private static SDL_Window* Create(string title, Vector2 size, bool resizable)
    {
        var window = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            (resizable ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE : 0)
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        return window is null ? throw new StartupException($"无法创建游戏窗口！({SDL_GetError()})") : window;
    }

    /// <summary>
    /// Paints straight into the window's surface where it holds BGRA as ours does (XRGB and ARGB words, on a
    /// little-endian machine), so that no frame copies the whole window; else into a picture of our own.
    /// </summary>
    private void Follow(SDL_Surface* screen)
    {
        var seen = ((nint)screen, screen->pixels, screen->w, screen->h, screen->pitch);
        if (seen == screenSeen)
            return;
        var onScreen =
            BitConverter.IsLittleEndian
            && screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && !SDL_MUSTLOCK(screen);
        if (onScreen)
            picture.Borrow(screen->pixels, screen->w, screen->h, screen->pitch);
        else
        {
            picture.Dispose();
            picture = new Framebuffer();
        }

        // Only now is the surface followed: a refusal to borrow its pixels is tried again on the next paint.
        (screenSeen, paintsOnScreen) = (seen, onScreen);
    }

    private bool CopyToScreen(SDL_Surface* screen, SDL_Rect[] rects)
    {
        var source = Wrap(picture, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var copied = source is not null;
        foreach (var rect in rects)
        {
            var area = rect;
            copied = copied && SDL_BlitSurface(source, &area, screen, &area);
        }
        SDL_DestroySurface(source);
        return copied;
    }

    private static SDL_Surface* Wrap(Framebuffer pixels, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.Pixels, pixels.Stride);

    private bool Is(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;
}
