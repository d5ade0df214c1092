using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Emberlane.Desktop;

/// <summary>Says what an SDL event means to the game.</summary>
/// <param name="toScreen">Turns a position in the window into one on the game's screen.</param>
public sealed class SdlInput(Func<Vector2, Vector2> toScreen)
{
    const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Null for an event that is no input.</summary>
    public InputEvent? Translate(SDL_Event input) =>
        input.Type switch
        {
            SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button is SDLButton.SDL_BUTTON_LEFT =>
                new InputEvent.PointerDown(At(input.button.x, input.button.y)),
            SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button is SDLButton.SDL_BUTTON_LEFT => new InputEvent.PointerUp(
                At(input.button.x, input.button.y)
            ),
            SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(At(input.motion.x, input.motion.y)),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(At(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y),
            // A held Escape would close one popup after another.
            SDL_EVENT_KEY_DOWN when input.key.repeat && input.key.key is SDLK_ESCAPE => null,
            SDL_EVENT_KEY_DOWN => new InputEvent.KeyDown(KeyOf(input.key)),
            SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(input.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(input.edit.GetText() ?? ""),
            _ => null,
        };

    Vector2 At(float x, float y) => toScreen(new Vector2(x, y));

    static Key KeyOf(SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDLK_ESCAPE => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            // Some keyboards type a character with Ctrl+Alt+V.
            SDLK_V when (press.mod & ShortcutKeys) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.Paste,
            _ => Key.Other,
        };
}
