/*
 * Drains SDL's event queue and turns each event into calls on the engine, its pointer or the sound
 * device. Pump handles events in the order they were queued, and mouse positions are converted
 * from window to screen coordinates on the way. Focus and pause are remembered here, so repeated
 * events notify the engine once per change. A close request only raises WasClosed, which stays
 * raised.
 */
using Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Passes what happens to the window on to the engine.</summary>
internal sealed class WindowEvents(GameWindow window, SoundDevice speakers, Engine engine)
{
    /// <summary>
    /// Starts as true, so a focus gain at launch changes nothing and the first loss is the first
    /// notice.
    /// </summary>
    private bool hasFocus = true;
    private bool isPaused;

    public bool WasClosed { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                engine.Pointer.MoveTo(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Handle(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                engine.Pointer.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // A focus loss event may come as well; whichever is second finds the state already
                // set and is dropped. Restoring lifts only the pause, as focus has its own event.
                SetFocus(false);
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
        }
    }

    private void Handle(in SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        // The click carries its own position, so the press or release lands there even if no
        // motion event came before it.
        engine.Pointer.MoveTo(window.ToScreen(click.x, click.y));
        if (click.down)
            engine.Pointer.Press();
        else
            engine.Pointer.Release();
    }

    private void SetFocus(bool isFocused)
    {
        if (hasFocus == isFocused)
            return;

        // The release of a held button would go to another window.
        if (!isFocused)
            engine.Pointer.Release();
        engine.NotifyFocus(hasFocus = isFocused);
    }

    private void SetPaused(bool paused)
    {
        if (isPaused == paused)
            return;

        speakers.SetPaused(paused);
        engine.NotifyPause(isPaused = paused);
    }
}
