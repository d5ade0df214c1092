namespace Emberlane.Game;

/// <summary>The player's experience, the level that follows from it, and what each new level pays.</summary>
public sealed class LevelSystem : Singleton<LevelSystem>
{
    const int StatPointsPerLevel = 3;
    const int TextbooksPerLevel = 10;

    readonly LevelUpAnimation levelUpPopup = new();

    public LevelSystem() => Keys.Level.Value = level = ExpDB.instance.LevelOf(exp);

    /// <summary>Raised for each level gained, for whatever that unlocks.</summary>
    public event Action? LevelGained;

    public int level { get; private set; }
    public long exp { get; private set; } = Math.Max(0, Keys.Exp.Value);

    /// <summary>The progress within the level, from 0 to 1.</summary>
    public float exp_Percent => ExpDB.instance.ProgressOf(exp);

    /// <summary>The name line and the experience bar, which the top bar holds.</summary>
    public Label t_level { get; } = Kit.Text().Bold().Literally();
    public Gauge xpBar { get; } = Kit.Gauge(Palette.Experience, height: 32);

    public void OnEnemyKilled(long Exp)
    {
        exp = Saturating.Sum(exp, Math.Max(0, Exp));
        UpdateXP();
    }

    public void LevelRefresh() => t_level.Text = $"Lv{level}. {Keys.Nickname.Value}";

    protected override Node View() => Kit.Canvas(Layer.Banner, levelUpPopup).Untouchable();

    protected override void OnCreate()
    {
        LevelRefresh();
        ShowProgress();
    }

    void UpdateXP()
    {
        if (level >= ExpDB.MaxLevel)
            return;
        Keys.Exp.Value = exp;
        var reached = ExpDB.instance.LevelOf(exp);
        if (reached > level)
            RiseTo(reached);
        ShowProgress();
        if (StatusManager.instance.Node.IsShown)
            StatusManager.instance.ExpRefresh();
    }

    void RiseTo(int reached)
    {
        while (level < reached)
        {
            Keys.Level.Value = ++level;
            levelUpPopup.Node.Active = true;
            Stat.GainFree(StatPointsPerLevel);
            GoodsManager.instance.Goods_Increase(GoodsId.Textbook, TextbooksPerLevel, save: level == reached);
            LevelGained?.Invoke();
        }
        PlayerController.instance.CelebrateLevel();
        LevelRefresh();
        StatusManager.instance.DefalutRefresh();
        Save.Row(Tables.스테이터스, Keys.StatPoint);

        // Without the experience that earned them, a crash would pay these levels a second time.
        ServerManager.instance.CharacterTableSave();
    }

    void ShowProgress()
    {
        xpBar.Bar.Fill = exp_Percent;
        xpBar.Label.Text = $"Exp {exp_Percent * 100:f2}%";
    }
}
