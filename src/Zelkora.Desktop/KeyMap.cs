/*
 * Turns an SDL key press into the engine's key for GameLoop, which ignores the press on null;
 * typed characters reach the game through separate text events.
 */
using SDL;
using Zelkora.Engine;

namespace Zelkora.Desktop;

/// <summary>What the keys of a desktop keyboard mean to the game.</summary>
static class KeyMap
{
    /// <summary>
    /// Modifiers matter only to the four letters: Shift with Left is still Key.Left, and the caller
    /// passes Shift on separately.
    /// </summary>
    public static Key? Translate(SDL_Keycode key, SDL_Keymod held)
    {
        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        var isShortcut = (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl+C gives Copy, while a plain C and Ctrl+Alt+C both leave isShortcut false and fall
        // through to null.
        return key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
