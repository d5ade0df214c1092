namespace Emberlane.Art;

/// <summary>How a figure is painted.</summary>
enum Finish
{
    Solid,
    Outlined,
    Flat,
    Line,
    Cord,
    Glow,
}

/// <summary>One painted figure. The width is that of a line or cord, or the weight of an outline.</summary>
sealed record Layer(Figure Figure, Color Color, Finish Finish, float Width = 1);
