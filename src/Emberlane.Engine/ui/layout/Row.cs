namespace Emberlane.Engine;

/// <summary>Places its children from left to right.</summary>
public class Row : Control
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
        var (spare, weight) = Share(width);
        var size = new Vector2(-Gap, 0);
        foreach (var child in Items)
        {
            var wanted = child.Measure(child.Flex > 0 ? Math.Max(0, spare) * child.Flex / weight : width);
            size = new Vector2(size.X + Gap + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (spare, weight) = Share(area.Size.X);
        var x = area.Min.X + (weight == 0 && Justify != Align.Stretch ? spare * (Lean(Justify) + 1) / 2 : 0);
        foreach (var child in Items)
        {
            var width = child.Flex > 0 ? Math.Max(0, spare) * child.Flex / weight : child.Measure(area.Size.X).X;
            child.Arrange(new Rect(new Vector2(x, area.Min.Y), new Vector2(x + width, area.Max.Y)));
            x += width + Gap;
        }
    }

    (float Spare, float Weight) Share(float width)
    {
        var (spare, weight) = (width + Gap, 0f);
        foreach (var child in Items)
        {
            spare -= Gap + (child.Flex > 0 ? 0 : child.Measure(width).X);
            weight += child.Flex;
        }
        return (spare, weight);
    }
}
