namespace Mainspring.Desktop.Windowing;

/// <summary>SDL, set up for a game that stays open all day beside other programs.</summary>
internal sealed class SdlLibrary : IDisposable
{
    /// <exception cref="StartupException">There is no display.</exception>
    public SdlLibrary(string title, string version)
    {
        SDL_SetAppMetadata(title, version, "mainspring");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Through XInput2, a very quick click arrives twice under window managers that replay clicks, such as Openbox.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display SDL falls back on drivers that show nothing, unless it is told which ones to try.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"找不到可用的显示器，请在图形桌面中运行游戏！({SDL_GetError()})");

        // X11 would present through OpenGL, at ten times the cost of a plain copy. Wayland has no other way.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");

    public void Dispose() => SDL_Quit();
}
