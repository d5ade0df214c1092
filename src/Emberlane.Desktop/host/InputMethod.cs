using SDL;
using static SDL.SDL3;

namespace Emberlane.Desktop;

/// <summary>Keeps the system's input method on while a field has the keyboard, with its candidates beside that field.</summary>
/// <param name="toWindow">Turns a position on the game's screen into one in the window.</param>
sealed unsafe class InputMethod(GlWindow window, Func<Vector2, Vector2> toWindow)
{
    InputField? served;
    (Vector2 TopLeft, Vector2 BottomRight) corners;

    public void Follow(InputField? field)
    {
        if (field != served)
        {
            // The field that lost the keyboard kept its unfinished syllable, so the input method must forget it.
            SDL_ClearComposition(window.Handle);
            SDL_StopTextInput(window.Handle);
            if (field is not null)
                SDL_StartTextInput(window.Handle);
            (served, corners) = (field, default);
        }
        if (field is not null)
            PlaceAt(field.ScreenBounds);
    }

    void PlaceAt(Rect bounds)
    {
        var topLeft = toWindow(new Vector2(bounds.Min.X, bounds.Max.Y));
        var bottomRight = toWindow(new Vector2(bounds.Max.X, bounds.Min.Y));
        if (corners == (topLeft, bottomRight))
            return;
        corners = (topLeft, bottomRight);
        var area = new SDL_Rect
        {
            x = (int)topLeft.X,
            y = (int)topLeft.Y,
            w = (int)(bottomRight.X - topLeft.X),
            h = (int)(bottomRight.Y - topLeft.Y),
        };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
    }
}
