using System.Globalization;

namespace Emberlane.Game;

/// <summary>Rewards as mail and coupons spell them.</summary>
public static class RewardLines
{
    /// <summary>Gives null unless the kind is a member's name and the count is positive.</summary>
    public static itemInfo? Parse(string kind, string count) =>
        Enum.GetNames<RewardType>().Contains(kind)
        && int.TryParse(count, CultureInfo.InvariantCulture, out var amount)
        && amount > 0
            ? new itemInfo(Enum.Parse<RewardType>(kind), amount)
            : null;

    /// <summary>One line for each kind, in the order of the kinds.</summary>
    public static List<itemInfo> Summed(this IEnumerable<itemInfo> lines) =>
        [
            .. lines
                .GroupBy(line => line.itemType)
                .OrderBy(kind => kind.Key)
                .Select(kind => new itemInfo(kind.Key, int.CreateSaturating(kind.Sum(line => (long)line.count)))),
        ];
}
