/*
 * Turns SDL's mouse events into calls on the scene's pointer and picks a cursor for the node that
 * pointer hovers. The owner passes events to Handle, and calls UpdateCursor separately once the
 * scene has settled, as the message box does after painting. Dispose must run before SDL quits,
 * because the two created cursors are SDL's.
 */
using Mainspring.Engine.Controls;
using static SDL.SDL_EventType;

namespace Mainspring.Desktop.Windowing;

/// <summary>Hands the mouse to the scene's pointer, and shapes the cursor after what lies under it.</summary>
internal sealed unsafe class MouseInput(Scene scene, GameWindow window) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                scene.Pointer.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                scene.Pointer.Down(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                scene.Pointer.Up(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                scene.Pointer.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                scene.Pointer.Leave();
                break;
            // No release may follow once focus is gone, so the press is cancelled rather than
            // ended as a click.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                scene.Pointer.Cancel();
                break;
        }
    }

    public void UpdateCursor()
    {
        var cursor = CursorOver(scene.Pointer.Hovered);
        // Comparing first spares a call to SDL when the cursor is already right.
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }

    private SDL_Cursor* CursorOver(Node? node)
    {
        if (node?.Get<InputField>() is not null)
            return beam;

        // A button decides alone: disabled or unhighlighted, it keeps the default cursor even
        // beside a PointerListener.
        var invitesClick = node?.Get<Button>() is { } button
            ? button is { Interactable: true, Highlights: true }
            : node?.Get<PointerListener>() is not null;
        return invitesClick ? hand : SDL_GetDefaultCursor();
    }

    /// <summary>
    /// Window units become pixels, then canvas units: 100 at density 2 and scale 2.5 gives 80.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => new Vector2(x, y) * window.PixelDensity / scene.PixelScale;
}
