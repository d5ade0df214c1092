/*
 * Stacks children downwards, measuring each at the column's full width, and leaves the sharing of
 * spare height to Lineup when arranging.
 */
namespace Emberlane.Engine;

/// <summary>Places its children from top to bottom.</summary>
public class Column : Lineup
{
    protected override float Along(Vector2 size) => size.Y;

    protected override Vector2 MeasureContent(float width)
    {
        // Starting one gap short cancels the gap added before the first child: heights 10 and 20
        // with gap 5 give 35.
        var size = new Vector2(0, -Gap);
        foreach (var child in Items)
        {
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var share = Share(area.Size.Y, area.Size.X);
        // Y points up, so the first child hangs from Max.Y.
        var y = area.Max.Y - Lead(share);
        foreach (var child in Items)
        {
            var height = LengthOf(child, share, area.Size.X);
            child.Arrange(new Rect(new Vector2(area.Min.X, y - height), new Vector2(area.Max.X, y)));
            y -= height + Gap;
        }
    }
}
