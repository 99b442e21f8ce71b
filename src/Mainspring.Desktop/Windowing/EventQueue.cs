using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mainspring.Desktop.Windowing;

/// <summary>
/// The system's events. On Windows and macOS, asking for one does not return for as long as the player moves or resizes
/// the window, so a callback keeps the game going meanwhile.
/// </summary>
internal sealed unsafe class EventQueue : IDisposable
{
    private readonly Action whileDragged;
    private GCHandle<EventQueue> self;
    private bool waiting;

    public EventQueue(Action whileDragged)
    {
        this.whileDragged = whileDragged;
        self = new GCHandle<EventQueue>(this);
        SDL_AddEventWatch(&Watch, GCHandle<EventQueue>.ToIntPtr(self));
    }

    /// <summary>Takes the next event, sleeping for at most <paramref name="patience"/> until there is one.</summary>
    public bool TryTake(TimeSpan patience, out SDL_Event next)
    {
        waiting = true;
        SDL_Event taken;
        bool any = SDL_WaitEventTimeout(&taken, (int)patience.TotalMilliseconds);
        waiting = false;
        next = taken;
        return any;
    }

    public void Dispose()
    {
        SDL_RemoveEventWatch(&Watch, GCHandle<EventQueue>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint queue, SDL_Event* e)
    {
        // SDL marks the exposures that it sends, on the main thread, at a steady rate during a drag.
        if (e->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == 1)
            GCHandle<EventQueue>.FromIntPtr(queue).Target.OnDragged();
        return true;
    }

    private void OnDragged()
    {
        // Only a wait may be interrupted: at any other time the game's own code is on the stack.
        if (!waiting)
            return;
        waiting = false;
        whileDragged();
        waiting = true;
    }
}
