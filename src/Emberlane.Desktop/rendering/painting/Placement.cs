namespace Emberlane.Desktop;

/// <summary>
/// Where a command lands in the frame. Painters measure in pixels: those of the frame when the command is upright,
/// else those of a sheet that is turned or stretched into place afterwards.
/// </summary>
readonly struct Placement
{
    readonly Matrix3x2 toSheet;

    public Placement(in DrawCommand command, Frame frame)
    {
        var matrix = command.Transform * frame.ScreenToPixels;
        IsUpright = matrix is { M12: 0, M21: 0, M11: > 0 } && matrix.M11 == matrix.M22;
        IsAtRest = IsUpright && Math.Abs(command.Transform.M11 - 1) < 0.001f;
        Scale = MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));
        toSheet = IsUpright ? matrix : Matrix3x2.CreateScale(Scale);
        SheetToFrame = IsUpright ? Matrix3x2.Identity : Matrix3x2.CreateScale(1 / Scale) * matrix;
        Clip = command.Clip.Transform(frame.ScreenToPixels).Snap().Intersect(frame.Pixels);
        Area = IsUpright ? command.Area.Transform(toSheet).Snap() : command.Area.Transform(toSheet);
    }

    public bool IsUpright { get; }

    /// <summary>Whether it has its laid-out size, which is worth a raster of its own.</summary>
    public bool IsAtRest { get; }

    /// <summary>Pixels to one of the command's units.</summary>
    public float Scale { get; }

    public Rect Area { get; }
    public Matrix3x2 SheetToFrame { get; }

    /// <summary>In the frame's pixels.</summary>
    public Rect Clip { get; }

    /// <summary>Whether it touches any pixel.</summary>
    public bool IsVisible => Area.Transform(SheetToFrame).Overlaps(Clip);

    public Vector2 ToSheet(Vector2 point) => Vector2.Transform(point, toSheet);
}
