namespace Emberlane.Desktop;

/// <summary>The part of a window that shows the screen: centred, as large as its proportions allow.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit((int Width, int Height) window)
    {
        var room = new Vector2(window.Width, window.Height) / Canvas.Screen.Size;
        var size = Vector2.Max(Vector2.Round(Canvas.Screen.Size * Math.Min(room.X, room.Y)), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    public Rect Area => new(new Vector2(X, Y), new Vector2(X + Width, Y + Height));

    /// <summary>Maps a point of the window, y down from its top left corner, to screen space.</summary>
    public Vector2 ToScreen(Vector2 point) => (point - Area.Center) / Scale;

    public Vector2 ToWindow(Vector2 point) => point * Scale + Area.Center;

    Vector2 Scale => new Vector2(Width, -Height) / Canvas.Screen.Size;
}
