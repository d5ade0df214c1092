namespace Emberlane.Game;

/// <summary>Whole-number arithmetic that stops at the ends of the range, as other players' rows can hold anything.</summary>
public static class Saturating
{
    public static long Sum(params ReadOnlySpan<long> terms)
    {
        Int128 sum = 0;
        foreach (var term in terms)
            sum += term;
        return long.CreateSaturating(sum);
    }

    public static long Difference(long from, long taken) => long.CreateSaturating((Int128)from - taken);

    public static long Product(long a, long b) => long.CreateSaturating((Int128)a * b);
}
