namespace Emberlane.Game;

/// <summary>The way into the three dungeons.</summary>
public sealed class SpecialDungeonManager : Singleton<SpecialDungeonManager>
{
    public SpecialDungeonManager() =>
        (goldDungeonInfo, expDungeonInfo, weekDungeonInfo) = (new(tables), new(tables), new(tables));

    public DungeonTables tables { get; } = DungeonTables.Load();
    public GoldDungeonInfomation goldDungeonInfo { get; }
    public ExpDungeonInfomation expDungeonInfo { get; }
    public WeekDungeonInfomation weekDungeonInfo { get; }

    public DungeonPage Page() => new(goldDungeonInfo, expDungeonInfo, weekDungeonInfo);

    public void GoldDungeonEnter() => Upcoming.Tell();

    public void ExpDungeonEnter() => Upcoming.Tell();

    public void WeekDungeonEnter() => Upcoming.Tell();
}
