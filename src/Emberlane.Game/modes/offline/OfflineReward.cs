/*
 * Works out the gold, experience and items for a time away, from nothing but the arguments and
 * fixed rates.
 */
namespace Emberlane.Game;

/// <summary>What a stretch of time away pays.</summary>
public readonly record struct OfflineReward(TimeSpan Time, int Gold, int Exp, int Items)
{
    public static readonly TimeSpan Shortest = TimeSpan.FromSeconds(20);
    public static readonly TimeSpan Longest = TimeSpan.FromHours(10);

    const double SecondsPerShare = 30;
    const double SecondsPerItem = 600;

    public static OfflineReward For(TimeSpan away, int level, int freePlaces, bool goldBoost, bool expBoost)
    {
        var time = away < Longest ? away : Longest;
        var shares = time.TotalSeconds / SecondsPerShare;
        // At level 10 an hour is 120 shares: 8 gold each make 960, and 20 experience each make
        // 2400. Level 1 would round down to 0 gold, hence the minimum of 1.
        var gold = (int)(shares * Math.Max(1, (int)(level * 0.8f)));
        var exp = level >= ExpDB.MaxLevel ? 0 : (int)(shares * (2 * level));
        // Only full ten minutes count, so 1199 seconds give one item, and a full bag gives none.
        var items = Math.Min((int)(time.TotalSeconds / SecondsPerItem), Math.Max(0, freePlaces));
        return new(time, goldBoost ? 2 * gold : gold, expBoost ? 2 * exp : exp, items);
    }
}
