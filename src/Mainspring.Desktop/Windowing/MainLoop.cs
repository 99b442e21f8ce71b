using System.Diagnostics;
using System.Globalization;
using Mainspring.Engine.Timing;
using static SDL.SDL_EventType;

namespace Mainspring.Desktop.Windowing;

/// <summary>Runs a scene in a window: input, the frames that are due, sound, and a paint when something changed.</summary>
internal sealed class MainLoop(Scene scene, GameWindow window) : IDisposable
{
    private static readonly TimeSpan PaintInterval = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Without the focus the game is only glanced at, beside the player's work, which should not pay for it.</summary>
    private static readonly TimeSpan UnfocusedPaintInterval = TimeSpan.FromSeconds(1.0 / 20);

    /// <summary>A minimised game runs its frames in batches, since waking up costs more than a frame does.</summary>
    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(250);

    private readonly FramePacer pacer = new(scene, TimeProvider.System);
    private readonly MouseInput mouse = new(scene, window);
    private readonly KeyboardInput keyboard = new(scene, window);
    private SoundDevice? sound;
    private long lastPaint;
    private bool closed;

    /// <summary>Shows the window, and returns when it is closed or <paramref name="quit"/> is cancelled.</summary>
    public void Run(CancellationToken quit)
    {
        // The first frame builds the first pages, so the window never shows empty.
        scene.Step(TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds());
        window.Show();
        Advance();
        LogStart();

        // Opened only now, since some sound systems are slow to answer.
        sound = SoundDevice.Open(scene.Log);

        using var events = new EventQueue(whileDragged: Advance);
        while (!closed && !quit.IsCancellationRequested)
        {
            var nap = scene.IsPaused ? MinimizedNap : pacer.UntilNextFrame;
            for (; events.TryTake(nap, out var e); nap = TimeSpan.Zero)
                scene.Guard(() => Handle(e));
            Advance();
        }

        // Pages that are held down or being typed into get to finish before the game saves.
        scene.Pointer.Cancel();
        scene.Keyboard.Focused?.EndEdit();
    }

    public void Dispose()
    {
        sound?.Dispose();
        mouse.Dispose();
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_TERMINATING:
                closed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                scene.RepaintAll();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.LimitSize();
                scene.RepaintAll();
                break;
            default:
                mouse.Handle(e);
                keyboard.Handle(e);
                break;
        }
    }

    private void Advance()
    {
        pacer.RunDueFrames();
        scene.SetPaused(window.IsMinimized);
        if (scene.IsPaused)
            return;

        sound?.Feed(scene.Sound);
        window.Fit(scene);
        var interval = window.HasFocus ? PaintInterval : UnfocusedPaintInterval;
        if (!scene.NeedsPaint || !window.IsVisible || Stopwatch.GetElapsedTime(lastPaint) < interval)
            return;

        lastPaint = Stopwatch.GetTimestamp();
        scene.Guard(Paint);
    }

    private void Paint()
    {
        window.Present(scene);
        mouse.UpdateCursor();
        keyboard.FollowFocus();
    }

    private void LogStart()
    {
        using var process = Process.GetCurrentProcess();
        var (width, height) = scene.PixelSize;
        scene.Log.Info(
            FirstFrameLine(
                scene.Host.Version,
                DateTime.Now - process.StartTime,
                SDL_GetCurrentVideoDriver(),
                width,
                height
            )
        );
    }

    internal static string FirstFrameLine(string version, TimeSpan wait, string? driver, int width, int height) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"Version {version} showed its first frame after {wait.TotalSeconds:0.00} s ({driver}, {width} x {height})."
        );
}
