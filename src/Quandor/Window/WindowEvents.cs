/*
 * Drains SDL's event queue and turns what it finds into calls on the input, a redraw of the window
 * or a lasting wish to close. Wait only sleeps: it gives SDL nowhere to store an event, so the one
 * that ends the sleep stays queued for Deliver. Pointer positions pass through the window's
 * ToVirtual first, and left clicks through the echo filter.
 */
using Quandor.Engine;
using SDL;
using static SDL.SDL3;

namespace Quandor.Desktop;

/// <summary>Hands the window's mouse and keys to the game. SDL reports a finger as a mouse too.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Input input)
{
    private readonly PressEchoes echoes = new();

    public bool IsCloseRequested { get; private set; }

    /// <summary>Sleeps until there is something to deliver, or the time is up.</summary>
    public static void Wait(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
    }

    private void Deliver(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToVirtual(happening.motion.x, happening.motion.y));
                break;
            // Only the left button reaches IsReal, so other buttons cannot upset its memory of the
            // last release. An echo matches no case and vanishes. The pointer is moved before the
            // press or release, so that a click lands in its own place even when no motion came
            // before it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT
                    && echoes.IsReal(happening.button.down, happening.button.timestamp):
                input.PointerMove(window.ToVirtual(happening.button.x, happening.button.y));
                if (happening.button.down) input.PointerDown();
                else input.PointerUp();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happening.wheel.y);
                break;
            // A held key sends repeated downs, which are skipped, so SetKey hears only the change.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                if (KeyFor(happening.key.key) is { } key) input.SetKey(key, happening.key.down);
                break;
        }
    }

    private static Key? KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
