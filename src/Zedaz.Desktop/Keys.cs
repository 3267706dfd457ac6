/*
 * Translates SDL's physical key codes into the engine's keys through a single switch, folding
 * keypad digits, the keypad's Enter and the left and right modifiers into one key each.
 */
using static SDL.SDL_Scancode;

namespace Zedaz.Desktop;

/// <summary>Names keys by their place on the keyboard, so that shortcuts work while the layout is Korean.</summary>
static class Keys
{
    /// <summary>
    /// The range arms add the distance from the first code, so both enums must keep these runs
    /// consecutive: C lies two past A and gives Key.A + 2. Zero has its own arm because SDL numbers
    /// it after 9. Command counts as Control on macOS only; elsewhere that key falls through to
    /// None, as any unlisted code does.
    /// </summary>
    public static Key From(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (code - SDL_SCANCODE_KP_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => Key.None,
    };
}
