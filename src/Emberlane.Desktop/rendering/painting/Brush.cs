namespace Emberlane.Desktop;

/// <summary>How vertices vary over an area: coordinates from corner to corner, and the fill from bottom to top.</summary>
readonly record struct Brush(Rect Area, Rect Coordinates, Vector4 Bottom, Vector4 Top, QuadVertex Constants = default)
{
    public QuadVertex At(Vector2 point, in Matrix3x2 toFrame)
    {
        var share = (point - Area.Min) / Area.Size;
        return Constants with
        {
            Position = Vector2.Transform(point, toFrame),
            Coordinate = Coordinates.Min + Coordinates.Size * share,
            Fill = Vector4.Lerp(Bottom, Top, share.Y),
        };
    }
}
