/*
 * Owns the three dungeon panels and starts a run from the level that one of them shows. Enter
 * checks entries and other obstacles, records the run in Entered, spends an entry and starts
 * MoveEffect, which changes the field under a cover and then starts the clock. TimeCount later
 * reads Entered to show and grant what the clear pays.
 */
namespace Emberlane.Game;

/// <summary>The way into the three dungeons.</summary>
public sealed class SpecialDungeonManager : Singleton<SpecialDungeonManager>
{
    const int TimeLimit = 60;

    /// <summary>
    /// Property initializers run before the constructor's body, so tables is already loaded here.
    /// </summary>
    public SpecialDungeonManager() =>
        (goldDungeonInfo, expDungeonInfo, weekDungeonInfo) = (new(tables), new(tables), new(tables));

    public DungeonTables tables { get; } = DungeonTables.Load();
    public GoldDungeonInfomation goldDungeonInfo { get; }
    public ExpDungeonInfomation expDungeonInfo { get; }
    public WeekDungeonInfomation weekDungeonInfo { get; }

    /// <summary>The dungeon last entered, as its panel stood then.</summary>
    public DungeonRun? Entered { get; private set; }

    public DungeonPage Page() => new(goldDungeonInfo, expDungeonInfo, weekDungeonInfo);

    public void GoldDungeonEnter() => Enter(SpawnType.골드던전);

    public void ExpDungeonEnter() => Enter(SpawnType.경험치던전);

    public void WeekDungeonEnter() => Enter(SpawnType.요일던전);

    /// <summary>The panel of a kind of dungeon.</summary>
    public DungeonPanel PanelOf(SpawnType kind) =>
        kind switch
        {
            SpawnType.골드던전 => goldDungeonInfo,
            SpawnType.경험치던전 => expDungeonInfo,
            _ => weekDungeonInfo,
        };

    /// <summary>
    /// The field is changed half a second in, behind the cover. The clock starts only after a
    /// further 1.5 seconds, so the move takes nothing from the time limit.
    /// </summary>
    static IEnumerable<Wait> MoveEffect(int dungeonLevel, SpawnType spawnType)
    {
        Cover.instance.Show("입장 중");
        yield return Wait.Seconds(0.5);

        PlayerController.instance.IdleClear(false);
        MapManager.instance.CreateMap(dungeonLevel);
        Lane.Reset(spawnType);
        yield return Wait.Seconds(1.5);

        Cover.instance.FadeOut();
        TimeCount.instance.TimeCountStart(TimeLimit);
    }

    void Enter(SpawnType kind)
    {
        var panel = PanelOf(kind);
        // Comes before the entries are counted, so that the check below sees them renewed.
        panel.Entries.Renew();
        // Without entries the ticket message is the refusal; otherwise Refusal decides, and null
        // lets the player in.
        if ((panel.Entries.Any ? Refusal(kind) : $"{panel.Title} 입장권이 부족합니다") is { } refusal)
        {
            Notice(refusal);
            return;
        }

        var level = panel.currentLevel;
        // Level counts from 1 here, so index 2 becomes 3. A weekday dungeon has neither gold nor
        // experience, as TimeCount grants its material.
        var stats = new MonsterStats
        {
            Level = level + 1,
            maxHealth = panel.MonsterHealth,
            getGold = kind == SpawnType.골드던전 ? tables.goldDungeonRewards[level] : 0,
            getExp = kind == SpawnType.경험치던전 ? tables.expDungeonRewards[level] : 0,
        };
        // A snapshot, because the arrows can still change the panel's level during the run. The
        // weekday is stored for every kind but read only for a weekday dungeon.
        Entered = new DungeonRun(kind, level, panel.Monster, stats, weekDungeonInfo.currentWeekOfDay);
        panel.LevelKey.Value = level;
        // Spent on the way in, before the run is won or lost.
        panel.Entries.Spend();
        panel.TicketRefresh();

        PlayerController.instance.skillController.SkillCancel();
        MainButtonController.instance.ReturnToField();
        Run(MoveEffect(level, kind));
    }

    string? Refusal(SpawnType kind)
    {
        // The cover is checked too, because MoveEffect resets the lane only half a second after
        // showing it, and a second tap in that gap would spend another entry.
        if (Spawner.instance.spawnType != SpawnType.사냥터 || Cover.instance.Node.Active)
            return "던전 또는 아레나 진행중에는 입장이 불가합니다";
        // The pattern always matches; it reads the day once, so that the comparison and the
        // message agree.
        if (
            kind == SpawnType.요일던전
            && WeekDungeonInfomation.Today is var today
            && today != weekDungeonInfo.currentWeekOfDay
        )
            return $"오늘은 {WeekDungeonInfomation.Days[today].Name}입니다";
        if (PlayerController.instance.hp_System.currentHealth <= 0)
            return "HP가 모두 소진되었습니다 잠시 후 다시 시도해주세요";
        return null;
    }
}
