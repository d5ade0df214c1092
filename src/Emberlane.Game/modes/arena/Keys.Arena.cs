namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly IntKey RatingPoint = new("RatingPoint");
}
