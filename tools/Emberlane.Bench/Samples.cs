namespace Emberlane.Bench;

static class Samples
{
    /// <summary>The value that the given share of the samples does not exceed, such as 0.99 for the 99th percentile.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }
}
