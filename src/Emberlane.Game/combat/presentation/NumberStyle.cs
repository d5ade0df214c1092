namespace Emberlane.Game;

/// <summary>How a floating number looks.</summary>
/// <param name="Pop">How many times its size it is when it appears.</param>
/// <param name="Drift">How far to the right it goes as it rises.</param>
sealed record NumberStyle(float FontSize, Color Color, float Pop, float Drift)
{
    public static readonly NumberStyle Default = new(58, Color.White, Pop: 1.4f, Drift: 20);
    public static readonly NumberStyle Critical = new(88, Palette.Critical, Pop: 1.8f, Drift: -20);
    public static readonly NumberStyle Taken = new(50, Palette.Bad, Pop: 1.3f, Drift: -70);
    public static readonly NumberStyle CriticalTaken = Critical with { Color = Taken.Color, Drift = Taken.Drift };
}
