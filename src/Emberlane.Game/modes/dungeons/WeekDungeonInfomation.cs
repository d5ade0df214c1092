/*
 * Lets the player look through the seven weekdays of one dungeon and enter it on the server's
 * current day. The chosen day, currentWeekOfDay, decides the monster, the material and whether the
 * dungeon is open, while the level decides the health and the reward count. Init sets the day to
 * today's and the arrows step it, and both then call Refresh. WeekRewardCheck works out a reward
 * both for showing it and for granting it.
 */
namespace Emberlane.Game;

/// <summary>The weekday dungeon's panel. Any day can be looked at, and today's entered.</summary>
public sealed class WeekDungeonInfomation(DungeonTables tables)
    : DungeonPanel("WeekDungeon", tables.week_limit_Level, utcOffset: null)
{
    const float DayWidth = 360;

    /// <summary>From Sunday, as <see cref="DayOfWeek"/> counts.</summary>
    public static readonly IReadOnlyList<Day> Days =
    [
        new("일요일", 65, Mat_Type.승급석, 0),
        new("월요일", 66, Mat_Type.각인석, 0),
        new("화요일", 67, Mat_Type.각인석, 6),
        new("수요일", 65, Mat_Type.각인석, 12),
        new("목요일", 66, Mat_Type.각인석, 18),
        new("금요일", 67, Mat_Type.승급석, 2),
        new("토요일", 65, Mat_Type.승급석, 1),
    ];

    readonly Label t_WeekOfDay = Kit.Text().Bold().CenterText();
    readonly Image rewardImage = Kit.Icon();
    readonly Label t_RewardName = Kit.Text();

    /// <summary>
    /// An index into Days, from 0 for Sunday to 6 for Saturday. Shown reads the list with it
    /// directly, so a value outside that range throws there.
    /// </summary>
    public int currentWeekOfDay { get; set; }
    public int currentEnemy => Shown.Monster;

    public override string Title => "요일 던전";
    public override Enemy Monster => EnemyDB.instance.enemys[currentEnemy];
    /// <summary>
    /// Depends on the level alone, so a monster has the same health on whichever day it is met.
    /// </summary>
    public override int MonsterHealth => tables.week_DungeonHealth[currentLevel];

    protected override bool IsOpenToday => currentWeekOfDay == Today;

    public static int Today => (int)ServerTimeManager.instance.GetServerTimeToday().DayOfWeek;

    Day Shown => Days[currentWeekOfDay];

    /// <summary>Turns to today.</summary>
    public void Init()
    {
        currentWeekOfDay = Today;
        Refresh();
    }

    /// <summary>Shows the material of a day and a level, and with <paramref name="provision"/> grants it.</summary>
    public void WeekRewardCheck(int weekofday, int level, Image _rewardImage, Label _t_RewardCount, bool provision)
    {
        // Levels count from 0, so level 0 gives one piece and level 4 gives five.
        var (material, count) = (Days[weekofday].Material, level + 1);
        if (provision)
            GoodsManager.instance.Mat_Increase(material.save_key, count, serverSave: true);
        (_rewardImage.Picture, _t_RewardCount.Text) = (material.image, $"{count}");
    }

    protected override void ShowChoice()
    {
        // Runs with provision off because this only draws the choice; with it on, each redraw
        // would hand out the material.
        WeekRewardCheck(currentWeekOfDay, currentLevel, rewardImage, t_RewardCount, provision: false);
        (t_WeekOfDay.Text, t_WeekOfDay.Color) = (Shown.Name, IsOpenToday ? Palette.Good : Palette.Dim);
        t_RewardName.Text = Shown.Material.name;
        t_week_lock.Text = $"{Shown.Name}에 열림";
    }

    /// <summary>The day is today's when the panel is made, and afterwards only the arrows change it.</summary>
    protected override void Begin() => Init();

    protected override Node View() =>
        Card(
            Palette.Experience,
            Kit.PrimaryButton("입장", () => SpecialDungeonManager.instance.WeekDungeonEnter()),
            () => EnemyInfomation.instance.WeekInfoSet(),
            Kit.Tappable(Kit.Row(rewardImage, t_RewardName), RewardInfo),
            Kit.Arrows(t_WeekOfDay, WeekArrow_Left, WeekArrow_Right).Sized(DayWidth)
        );

    void RewardInfo() => MatInfomation.instance.Open(Shown.rewardType, Shown.rewardCode);

    void WeekArrow_Left() => StepDay(-1);

    void WeekArrow_Right() => StepDay(1);

    void StepDay(int step)
    {
        // A step left from Sunday gives -1 and a step right from Saturday gives 7. Neither is an
        // index into Days, so the sum passes through Wrapped before it is stored.
        currentWeekOfDay = Wrapped(currentWeekOfDay + step, Days.Count);
        Refresh();
    }

    public sealed record Day(string Name, int Monster, Mat_Type rewardType, int rewardCode)
    {
        /// <summary>
        /// Looked up at each read and not on construction, so the static Days list can be built
        /// without the material tables.
        /// </summary>
        public MaterialInfo Material => MaterialTables.Of(rewardType)[rewardCode];
    }
}
