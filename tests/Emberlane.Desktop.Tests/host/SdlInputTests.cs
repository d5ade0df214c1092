/*
 * Feeds hand-made SDL events to SdlInput.Translate and checks the engine events that come out,
 * without a window or a real keyboard. One test covers which key a press stands for, the other
 * which mouse button counts.
 */
using Emberlane.Engine;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Emberlane.Desktop.Tests;

public sealed class SdlInputTests
{
    /// <summary>
    /// Doubling makes the conversion visible: a press at (3, 4) must come out at (6, 8).
    /// </summary>
    readonly SdlInput input = new(point => point * 2);

    /// <summary>
    /// Null means that no key press comes out. A held Escape is dropped, so it goes back only once,
    /// while a held Backspace keeps deleting. V pastes with Control or the GUI key, but not when
    /// right Alt is down too.
    /// </summary>
    [Theory]
    [InlineData(SDLK_ESCAPE, SDL_KMOD_NONE, false, Key.Back)]
    [InlineData(SDLK_ESCAPE, SDL_KMOD_NONE, true, null)]
    [InlineData(SDLK_KP_ENTER, SDL_KMOD_NONE, false, Key.Enter)]
    [InlineData(SDLK_RETURN, SDL_KMOD_NONE, true, Key.Other)]
    [InlineData(SDLK_BACKSPACE, SDL_KMOD_NONE, true, Key.Backspace)]
    [InlineData(SDLK_V, SDL_KMOD_RCTRL, false, Key.Paste)]
    [InlineData(SDLK_V, SDL_KMOD_LGUI, false, Key.Paste)]
    [InlineData(SDLK_V, SDL_KMOD_LCTRL | SDL_KMOD_RALT, false, Key.Other)]
    [InlineData(SDLK_V, SDL_KMOD_NONE, false, Key.Other)]
    public void KeysMeanWhatPlayersExpect(SDL_Keycode code, SDL_Keymod held, bool repeat, Key? expected)
    {
        // SDL_Event is a union, so the type set in here is also the type of the whole event.
        var press = new SDL_KeyboardEvent
        {
            type = SDL_EventType.SDL_EVENT_KEY_DOWN,
            key = code,
            mod = held,
            repeat = repeat,
        };

        Assert.Equal(expected, (input.Translate(new SDL_Event { key = press }) as InputEvent.KeyDown)?.Key);
    }

    [Fact]
    public void OnlyTheLeftButtonPresses()
    {
        Assert.Equal(new InputEvent.PointerDown(new Vector2(6, 8)), input.Translate(Press(SDLButton.SDL_BUTTON_LEFT)));
        Assert.Null(input.Translate(Press(SDLButton.SDL_BUTTON_RIGHT)));

        static SDL_Event Press(SDLButton button) =>
            new()
            {
                button = new SDL_MouseButtonEvent
                {
                    type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                    button = (byte)button,
                    x = 3,
                    y = 4,
                },
            };
    }
}
