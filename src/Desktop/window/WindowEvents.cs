/*
 * Drains SDL's event queue and turns pointer, text, focus and quit events into calls on the
 * engine. GameLoop.Turn calls Poll before it runs the updates due, so they see the input that has
 * just arrived, and GameLoop.IsOver reads QuitRequested.
 */
using SDL;
using static SDL.SDL3;

namespace SirenStreet.Desktop;

/// <summary>Passes the window's events on to the game. SDL reports the first finger as the left mouse button.</summary>
internal sealed unsafe class WindowEvents(GlWindow window)
{
    public bool QuitRequested { get; private set; }

    public void Poll()
    {
        // SDL sends text events only while text input is on, so this is brought into line with the
        // listener before polling.
        window.CollectsText = Keyboard.Listener is not null;

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event next)
    {
        PointerDevice pointer = App.Front.Pointer;
        switch (next.Type)
        {
            // Other buttons match no case and are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(next.text.GetText() ?? "");
                break;
            // Backspace and Enter produce no text event, so they are passed on as characters.
            // Repeats are not filtered out, so a held key keeps typing.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Type($"{Keyboard.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Type($"{Keyboard.Enter}");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.NotifyFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // This only raises a flag, which nothing lowers again; the rest of the queue is
                // still handled.
                QuitRequested = true;
                break;
        }
    }
}
