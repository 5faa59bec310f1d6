/*
 * Translates SDL key codes to the engine's keys through a single stateless switch.
 */
using SDL;
using Vorrt;

namespace Jestreel.Desktop;

/// <summary>The keys the game reads, from SDL's key codes; Escape is the back key.</summary>
internal static class Keys
{
    /// <summary>
    /// Two codes can give one key, so callers can't tell keypad Enter from Return; a code not
    /// listed gives null, which callers must expect.
    /// </summary>
    public static Key? From(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F2 => Key.F2,
        SDL_Keycode.SDLK_F3 => Key.F3,
        _ => null,
    };
}
