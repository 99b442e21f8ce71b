/*
 * Passes SDL's text and key events to the scene's keyboard, and keeps the system's input method in
 * step with the focused field. MainLoop calls Handle for events it does not take itself, and
 * FollowFocus again after painting. Between calls, typingInto remembers which field the input
 * method was last started for, so it restarts only when the focus moves.
 */
using Mainspring.Engine.Controls;
using Mainspring.Engine.Input;
using static SDL.SDL_EventType;

namespace Mainspring.Desktop.Windowing;

/// <summary>Hands keys and the input method's text to the scene's focused field.</summary>
internal sealed unsafe class KeyboardInput(Scene scene, GameWindow window)
{
    private static readonly SDL_Keymod Command = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    private InputField? typingInto;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                scene.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                scene.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            // Keys without an editing meaning map to null and fall through; typed letters arrive
            // as text input instead.
            case SDL_EVENT_KEY_DOWN when ToEditKey(e.key.key, e.key.mod) is { } key:
                scene.Keyboard.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
        // Mouse events come through here too, after MouseInput has had them, so a click that moves
        // the focus takes effect at once.
        FollowFocus();
    }

    /// <summary>Has the input method on, with its candidates beside the caret, just while a field has the focus.</summary>
    public void FollowFocus()
    {
        var field = scene.Keyboard.Focused;
        // Done even when the field is unchanged, because its caret may have moved.
        if (field is not null)
            PlaceCandidates(field);
        if (field == typingInto)
            return;

        // Stopping also drops what was being composed for the field before.
        SDL_StopTextInput(window.Handle);
        if (field is not null)
            SDL_StartTextInput(window.Handle);
        typingInto = field;
    }

    private static EditKey? ToEditKey(SDL_Keycode key, SDL_Keymod modifiers)
    {
        // AltGr, with which some layouts type letters, is reported as Ctrl and Alt.
        var command = (modifiers & Command) != 0 && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl+Left gives Home off macOS, while AltGr+A gives null, since Alt turns command off.
        return key switch
        {
            SDL_Keycode.SDLK_A when command => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when command => EditKey.Copy,
            SDL_Keycode.SDLK_X when command => EditKey.Cut,
            SDL_Keycode.SDLK_V when command => EditKey.Paste,
            SDL_Keycode.SDLK_LEFT => command ? EditKey.Home : EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => command ? EditKey.End : EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
            _ => null,
        };
    }

    private void PlaceCandidates(InputField field)
    {
        // Multiplying by PixelScale gives pixels, and dividing by the density gives the window's
        // units: at 3 and 2, a caret at 100 lands at 150.
        var (caret, scale) = (field.CaretBounds, scene.PixelScale / window.PixelDensity);
        var area = new SDL_Rect
        {
            x = (int)(caret.X * scale),
            y = (int)(caret.Y * scale),
            w = (int)(caret.Width * scale),
            h = (int)(caret.Height * scale),
        };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
    }
}
