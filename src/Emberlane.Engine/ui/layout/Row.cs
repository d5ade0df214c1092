/*
 * Lines children up from the left at the row's full height, with Lineup sharing out the spare
 * width.
 */
namespace Emberlane.Engine;

/// <summary>Places its children from left to right.</summary>
public class Row : Lineup
{
    protected override float Along(Vector2 size) => size.X;

    protected override Vector2 MeasureContent(float width)
    {
        // Growing children are measured at the width they will be given, since their height may
        // depend on it.
        var share = Share(width, width);
        var size = new Vector2(-Gap, 0);
        foreach (var child in Items)
        {
            var wanted = child.Measure(child.Flex > 0 ? GrownLength(child, share) : width);
            size = new Vector2(size.X + Gap + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var share = Share(area.Size.X, area.Size.X);
        // Lead is zero once a child grows, because the growing children use up the spare width.
        var x = area.Min.X + Lead(share);
        foreach (var child in Items)
        {
            var width = LengthOf(child, share, area.Size.X);
            child.Arrange(new Rect(new Vector2(x, area.Min.Y), new Vector2(x + width, area.Max.Y)));
            x += width + Gap;
        }
    }
}
