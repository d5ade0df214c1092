using System.Collections.Immutable;
using System.Globalization;

namespace Emberlane.Server;

/// <summary>An amount of one reward, as a post or a coupon carries it.</summary>
sealed record Gift(string Item, long Amount)
{
    const int Most = 1_000_000_000;

    static readonly ImmutableArray<string> Items = ReadItems();

    /// <summary>The item's row in the reward table.</summary>
    public int Code => Items.IndexOf(Item);

    /// <summary>Checks what an operator typed. A count too large for any number is told the bounds too.</summary>
    public static Gift Of(string item, string count) =>
        !Items.Contains(item) ? throw Refusal.BadRequest($"{item} is not one of {string.Join(", ", Items)}")
        : long.TryParse(count, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount)
        && amount is >= 1 and <= Most
            ? new Gift(item, amount)
        : throw Refusal.BadRequest($"the count must be from 1 to {Most}");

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
