namespace Emberlane.Engine;

/// <summary>Places its children one after another, and shares the length that they leave among those that grow.</summary>
public abstract class Lineup : Control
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

    /// <summary>The part of a size that lies along the line.</summary>
    protected abstract float Along(Vector2 size);

    /// <summary>What is left of a length once the fixed children and the gaps have theirs, and the growing children's weight.</summary>
    protected (float Spare, float Weight) Share(float length, float width)
    {
        var (spare, weight) = (length + Gap, 0f);
        foreach (var child in Items)
        {
            spare -= Gap + (child.Flex > 0 ? 0 : Along(child.Measure(width)));
            weight += child.Flex;
        }
        return (spare, weight);
    }

    /// <summary>A child's length along the line: its share of the spare length if it grows, else what it wants.</summary>
    protected float LengthOf(Control child, (float Spare, float Weight) share, float width) =>
        child.Flex > 0 ? GrownLength(child, share) : Along(child.Measure(width));

    /// <summary>A growing child's share of the spare length.</summary>
    protected static float GrownLength(Control child, (float Spare, float Weight) share) =>
        Math.Max(0, share.Spare) * child.Flex / share.Weight;

    /// <summary>How far the first child starts from the start of the line.</summary>
    protected float Lead((float Spare, float Weight) share) =>
        share.Weight == 0 && Justify != Align.Stretch ? share.Spare * (Lean(Justify) + 1) / 2 : 0;
}
