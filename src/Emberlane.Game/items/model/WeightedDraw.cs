namespace Emberlane.Game;

/// <summary>Draws an index of a table of weights, such as a quality or an option's rank.</summary>
public static class WeightedDraw
{
    /// <summary>No weight counts for more than the first.</summary>
    public static int From(IReadOnlyList<int> weights) => From(weights, bound: weights[0]);

    /// <param name="bound">The most that a weight counts for.</param>
    public static int From(IReadOnlyList<int> weights, int bound)
    {
        var roll = App.Current.Random.Next(weights.Sum(Counted));
        var index = 0;
        while ((roll -= Counted(weights[index])) >= 0)
            index++;
        return index;

        int Counted(int weight) => Math.Clamp(weight, 0, bound);
    }
}
