/*
 * Drains SDL's event queue when the host asks and turns each event it knows into a call on World
 * or Pointer. GameHost delivers in every frame; while the window is minimised it alternates Await
 * with Deliver and checks WasClosed between naps. Pointer positions pass through the window's
 * ToScreen, so the world gets them in pixels of the game's screen, counted from the bottom.
 */
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Passes what happens to the window on to the running world. A finger arrives as the left mouse button.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Set by the quit event and never cleared, so a loop that checks it late still ends.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>Sleeps until something happens, but no longer than a while.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Deliver()
    {
        SDL_Event next;
        // Takes everything that is waiting; leftovers would reach the world a frame late.
        while (SDL_PollEvent(&next))
        {
            Deliver(next);
        }
    }

    private void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                World.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                World.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            // Other buttons match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(window.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
        }
    }
}
