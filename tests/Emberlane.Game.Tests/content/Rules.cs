/*
 * Runs each rule as soon as it is called and adds failures to the given list instead of throwing,
 * then returns the same object so that calls can be chained. Whole reports against the file, while
 * Each reports the place of the entry; InOrder and Distinct are built on Each.
 */
namespace Emberlane.Game.Tests;

/// <summary>States what must hold for a list of content. Each rule is worded to follow "must".</summary>
public sealed class Rules<T>(string file, IReadOnlyList<T> records, Func<int, string> placeOf, List<string> problems)
{
    public Rules<T> Whole(string rule, bool holds)
    {
        if (!holds)
            problems.Add($"{file}: must {rule}");
        return this;
    }

    public Rules<T> Count(int count) => Whole($"hold {count} entries, not {records.Count}", records.Count == count);

    public Rules<T> Each(string rule, Func<T, bool> holds) => Each(rule, (record, _) => holds(record));

    public Rules<T> Each(string rule, Func<T, int, bool> holds)
    {
        foreach (var (index, record) in records.Index())
        {
            if (!holds(record, index))
                problems.Add($"{placeOf(index)}: must {rule}");
        }
        return this;
    }

    /// <summary>Compares each entry with the one before it.</summary>
    public Rules<T> InOrder(string rule, Func<T, T, bool> holds) =>
        Each(rule, (record, index) => index == 0 || holds(records[index - 1], record));

    /// <summary>
    /// Add returns false for a key already seen, so the first holder passes and each later one is
    /// reported.
    /// </summary>
    public Rules<T> Distinct<TKey>(string what, Func<T, TKey> key)
    {
        var seen = new HashSet<TKey>();
        return Each($"have its own {what}", record => seen.Add(key(record)));
    }
}

public static class CurveRules
{
    /// <summary>
    /// Neighbours must differ, so 0, 5, 5 fails at its last entry. An empty curve passes unless a
    /// count is also required.
    /// </summary>
    public static Rules<T> RisingFromZero<T>(this Rules<T> curve)
        where T : INumber<T> =>
        curve
            .Each("be 0", (value, index) => index > 0 || T.IsZero(value))
            .InOrder("rise", (before, value) => value > before);
}
