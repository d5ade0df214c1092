namespace Emberlane.Game;

public static partial class Kit
{
    public static Image Icon(string path, float size = Metrics.Icon) => Icon(Load<Picture>(path), size);

    public static Image Icon(Picture? picture = null, float size = Metrics.Icon) =>
        new Image { Picture = picture }.Sized(size, size);

    /// <summary>A turning wheel for what is on its way.</summary>
    public static Image Spinner(float size) => Icon("ui/spinner", size).Tinted(Palette.Accent).With(new Spin());

    /// <summary>A picture on a frame. Without a size it fills its place in a grid.</summary>
    public static Cell Cell(float? size = null) => new Cell().Sized(size, size);

    /// <summary>An amount beside its currency's icon.</summary>
    public static PriceTag Price(string? icon = null, long amount = 0) =>
        new PriceTag().Show(icon is null ? null : Load<Picture>(icon), amount);

    /// <summary>What the player owns of a currency, on a pill.</summary>
    public static Row Purse(string icon, Label amount) =>
        Row(Icon(icon, Metrics.SmallIcon), amount.RightText().Grow())
            .On(Surfaces.Pill(Palette.Panel).Bordered(Palette.Line, 2))
            .Padded(new Edges(Left: 12, Right: Metrics.Margin))
            .Sized(height: 64);

    public static Gauge Gauge(Color color, float height = 40) => new Gauge(color).Sized(height: height);

    /// <summary>Marks what can be claimed. It starts hidden; put it on a control with <see cref="Dotted"/>.</summary>
    public static Control RedDot() =>
        new Control()
            .On(Surfaces.Pill(Color.Hex(0xFF3B3B)).Bordered(Palette.Text, 3))
            .Sized(30, 30)
            .Aligned(Align.End, Align.Start)
            .At(6, 6)
            .Untouchable()
            .Hidden();

    public static T Dotted<T>(this T button, Control dot)
        where T : Selectable => button.Holding(dot);
}
