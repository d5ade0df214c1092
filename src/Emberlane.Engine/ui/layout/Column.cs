namespace Emberlane.Engine;

/// <summary>Places its children from top to bottom.</summary>
public class Column : Control
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float width)
    {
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
        var (spare, weight) = (area.Size.Y + Gap, 0f);
        foreach (var child in Items)
        {
            spare -= Gap + (child.Flex > 0 ? 0 : child.Measure(area.Size.X).Y);
            weight += child.Flex;
        }

        var y = area.Max.Y - (weight == 0 && Justify != Align.Stretch ? spare * (Lean(Justify) + 1) / 2 : 0);
        foreach (var child in Items)
        {
            var height = child.Flex > 0 ? Math.Max(0, spare) * child.Flex / weight : child.Measure(area.Size.X).Y;
            child.Arrange(new Rect(new Vector2(area.Min.X, y - height), new Vector2(area.Max.X, y)));
            y -= height + Gap;
        }
    }
}
