namespace Emberlane.Game;

/// <summary>A named value as it is now, and as it would be.</summary>
public sealed class AbilityChange : Row
{
    const float ValueWidth = 190;

    readonly Label caption = Kit.Text().Dim();

    public AbilityChange() =>
        this.Holding(
                caption.Grow(),
                Current.RightText().Sized(ValueWidth),
                Kit.Icon("ui/right", 28).Tinted(Palette.Dim).Margined(new Edges(Left: 40)),
                Next.RightText().Sized(ValueWidth)
            )
            .Sized(height: 48);

    Label Current { get; } = Kit.Text();
    Label Next { get; } = Kit.Text().Bold();

    /// <summary>Both values are written alike, so the longer or else the later text is the greater.</summary>
    public AbilityChange Show(string name, string current, string next, bool isCost = false)
    {
        (caption.Text, Current.Text, Next.Text) = (name, current, next);
        var rises =
            next.Length == current.Length ? string.CompareOrdinal(next, current) > 0 : next.Length > current.Length;
        Next.Color =
            next == current ? Palette.Text
            : rises != isCost ? Palette.Good
            : Palette.Bad;
        return this;
    }
}
