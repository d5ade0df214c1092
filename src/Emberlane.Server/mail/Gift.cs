using System.Collections.Immutable;

namespace Emberlane.Server;

/// <summary>An amount of one reward, as a post or a coupon carries it.</summary>
sealed record Gift(string Item, long Amount)
{
    const int Most = 1_000_000_000;

    static readonly ImmutableArray<string> Items = ReadItems();

    /// <summary>The item's row in the reward table.</summary>
    public int Code => Items.IndexOf(Item);

    /// <summary>Checks what an operator typed.</summary>
    public static Gift Of(string item, int count) =>
        Items.Contains(item)
            ? new Gift(item, Require.Within(count, "the count", 1, Most))
            : throw Refusal.BadRequest($"{item} is not one of {string.Join(", ", Items)}");

    static ImmutableArray<string> ReadItems()
    {
        using var table = new StreamReader(typeof(Gift).Assembly.GetManifestResourceStream("rewards.csv")!);
        return
        [
            .. table
                .ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Skip(1)
                .Select(row => row.Split(',')[0]),
        ];
    }
}
