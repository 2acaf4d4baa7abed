/*
 * Passes each window event on to InputState as a key, text, pointer or wheel post. Post picks the
 * route by event type and ignores types it doesn't list. Keyboard strokes go through PostKey,
 * which filters repeats, and the two KeyOf overloads map buttons and scancodes to the engine's
 * keys, with Key.None for the rest.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Tarnfield.Desktop;

/// <summary>Turns the window's key and mouse events into the engine's.</summary>
internal static class InputTranslator
{
    /// <param name="density">Pixels to the window's own unit, which is more than 1 on a high-density screen.</param>
    public static void Post(in SDL_Event happening, InputState input, float density)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                PostKey(happening.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.PostText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                SDL_MouseMotionEvent motion = happening.motion;
                // Only the position is scaled to pixels. At density 2, a mouse at (100, 50) that
                // moved by 3 is posted at (200, 100) with a movement of 3.
                input.PostPointer(new Vector2(motion.x, motion.y) * density, new Vector2(motion.xrel, motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                SDL_MouseButtonEvent button = happening.button;
                // The position goes first, so that the press is handled where the click happened,
                // and with no movement, so that it adds none.
                input.PostPointer(new Vector2(button.x, button.y) * density, Vector2.Zero);
                input.PostKey(KeyOf(button.Button), button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(happening.wheel.y);
                break;
        }
    }

    /// <summary>
    /// A held W posts one press, as its repeats return early. A held Backspace posts a release and
    /// then a press for each repeat.
    /// </summary>
    private static void PostKey(in SDL_KeyboardEvent stroke, InputState input)
    {
        Key key = KeyOf(stroke.scancode);

        // Only the keys that edit text repeat, each time as a fresh press.
        if (stroke.repeat && key is (Key.Backspace or Key.Delete)) input.PostKey(key, down: false);
        else if (stroke.repeat) return;
        input.PostKey(key, stroke.down);
    }

    private static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => Key.None,
    };

    /// <summary>
    /// Scancodes name positions, not letters, so the keys stay in place on other layouts. The
    /// ranges work by offset: C is 2 after A, giving Key.A + 2, so Key must keep its letters and
    /// digits in sequence. Zero follows 9 in SDL's order, outside the range, and becomes Key.None.
    /// </summary>
    private static Key KeyOf(SDL_Scancode position) => position switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (position - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (position - SDL_SCANCODE_1),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => Key.None,
    };
}
