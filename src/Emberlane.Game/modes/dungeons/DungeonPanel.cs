namespace Emberlane.Game;

/// <summary>What the three dungeon panels share: the choice of a level, its lock, and the day's entries.</summary>
public abstract partial class DungeonPanel : Component
{
    protected static readonly TimeSpan KoreanTime = TimeSpan.FromHours(9);

    readonly int[] limits;
    readonly EntriesDisplay entriesDisplay;

    /// <param name="keyPrefix">What the dungeon's four keys begin with.</param>
    /// <param name="limits">The character level that each level needs.</param>
    /// <param name="utcOffset">Whose midnight the countdown runs to, if not the device's.</param>
    protected DungeonPanel(string keyPrefix, int[] limits, TimeSpan? utcOffset)
    {
        this.limits = limits;
        LevelKey = new($"{keyPrefix}Level");
        Entries = new(Tables.사냥터, new($"{keyPrefix}Free"), new($"{keyPrefix}TicketTIme"), new($"{keyPrefix}Ticket"));
        entriesDisplay = new(Entries, utcOffset, logsNewDay: true);
        week_Lock_Button = Locked(t_week_lock);
    }

    /// <summary>The level shown, from 0.</summary>
    public int currentLevel { get; set; }

    public DailyEntries Entries { get; }

    /// <summary>The level last entered, which is never sent to the server.</summary>
    public IntKey LevelKey { get; }

    /// <summary>The dungeon's name, on its panel, its tickets and its result.</summary>
    public abstract string Title { get; }

    public abstract Enemy Monster { get; }
    public abstract int MonsterHealth { get; }

    protected virtual bool IsOpenToday => true;

    public void TicketRefresh() => entriesDisplay.TicketRefresh();

    public void Refresh()
    {
        ShowChoice();
        enemyImage.Picture = Monster.enemySprite;
        t_Monster.Text = $"{Monster.name} · 체력 {Amount(MonsterHealth)}";
        t_Level.Text = $"{currentLevel + 1}단계";
        t_level_lock.Text = $"LV. {limits[currentLevel]}";

        var (open, reached) = (IsOpenToday, LevelSystem.instance.level >= limits[currentLevel]);
        button.Active = open && reached;
        lock_Button.Active = open && !reached;
        week_Lock_Button.Active = !open;
    }

    protected static int Wrapped(int value, int count) => (value + count) % count;

    /// <summary>Shows what is the dungeon's own, such as the reward.</summary>
    protected abstract void ShowChoice();

    /// <summary>
    /// The level shown starts at the one last entered. Its reward and lock are drawn now and afterwards only by the
    /// arrows, so a level gained shows on the lock at the next arrow press.
    /// </summary>
    protected override void OnCreate()
    {
        currentLevel = Math.Clamp(LevelKey.Value, 0, limits.Length - 1);
        Begin();
    }

    /// <summary>Draws the choice that the panel is made with.</summary>
    protected virtual void Begin() => Refresh();

    void LevelArrow_Left() => StepLevel(-1);

    void LevelArrow_Right() => StepLevel(1);

    void StepLevel(int step)
    {
        currentLevel = Wrapped(currentLevel + step, limits.Length);
        Refresh();
    }
}
