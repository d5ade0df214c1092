namespace Emberlane.Game;

/// <summary>One of the four stats that take status points.</summary>
public sealed record Stat(Status_Type Type, IntKey Key, string Icon, string Feeds)
{
    public static readonly IReadOnlyList<Stat> All =
    [
        new(Status_Type.강인함, Keys.Strong, "stats/strong", "공격력"),
        new(Status_Type.견고함, Keys.Solidity, "stats/solidity", "방어력 · 체력"),
        new(Status_Type.신중함, Keys.Prudence, "stats/prudence", "치명확률 · 치명공격력"),
        new(Status_Type.기민함, Keys.Quick, "stats/quick", "공격속도"),
    ];

    /// <summary>The free points. A damaged row can hold fewer than none, and those count as none.</summary>
    public static int FreePoints => Math.Max(0, Keys.StatPoint.Value);

    /// <summary>The points allotted to this stat, none below zero either.</summary>
    public int Points => Math.Max(0, Key.Value);

    /// <summary>How many more points the stat can hold.</summary>
    public long Room => int.MaxValue - Points;

    public static Stat Of(Status_Type type) => All.First(stat => stat.Type == type);

    public static int Allotted(Status_Type type) => Of(type).Points;

    /// <summary>Adds free points, as a level does; they stop at the end of the range.</summary>
    public static void GainFree(int points) => Keys.StatPoint.Value = int.CreateSaturating((long)FreePoints + points);

    /// <summary>
    /// Moves points from the free ones into this stat, or back with a negative count, only as many as both ends can
    /// take, so that no point is spent without being placed.
    /// </summary>
    public void Allot(long points)
    {
        var moved = Math.Clamp(points, -Math.Min(Points, int.MaxValue - FreePoints), Math.Min(Room, FreePoints));
        Key.Value = (int)(Points + moved);
        Keys.StatPoint.Value = (int)(FreePoints - moved);
    }

    /// <summary>Brings the sheet and the server up to date. One save holds all five keys, so no point is lost halfway.</summary>
    public static void Commit()
    {
        var stats = AbilityManager.instance;
        stats.SetTotalStatus(
            stats.ability,
            Allotted(Status_Type.강인함),
            Allotted(Status_Type.견고함),
            Allotted(Status_Type.신중함),
            Allotted(Status_Type.기민함)
        );
        stats.SetAbility(stats.ability);
        stats.PlayerSetAbility(serverSave: true);
        Save.Row(Tables.스테이터스, [.. All.Select(stat => stat.Key), Keys.StatPoint]);
    }
}
