namespace Emberlane.Game;

/// <summary>The status page: who the character is, and where the player spends status points.</summary>
public sealed partial class StatusManager : Singleton<StatusManager>
{
    /// <summary>The points placed since the last apply or cancel. They stay free points in the store until applied.</summary>
    readonly Tally<Status_Type> pending = new();

    long use_StatPoint => Stat.All.Sum(stat => pending[stat.Type]);
    long FreePoints => Stat.FreePoints - use_StatPoint;

    static Ability Sheet => AbilityManager.instance.ability;

    public void Stat_Plus(Status_Type type)
    {
        if (FreePoints <= 0)
        {
            Notice("스텟포인트가 부족합니다");
            return;
        }
        if (pending[type] >= Stat.Of(type).Room)
            return;
        pending[type]++;
        StatusChange();
    }

    public void Stat_Minus(Status_Type type)
    {
        if (pending[type] <= 0)
            return;
        pending[type]--;
        StatusChange();
    }

    public void Apply()
    {
        if (use_StatPoint <= 0)
            return;
        foreach (var stat in Stat.All)
            stat.Allot(pending[stat.Type]);
        pending.Clear();
        Stat.Commit();
    }

    public void Cancel()
    {
        pending.Clear();
        AbilityRefresh();
    }

    /// <summary>Redraws the points.</summary>
    public void DefalutRefresh()
    {
        foreach (var stat in Stat.All)
            t_stats[stat.Type].Text = PointsText(stat.Points, pending[stat.Type], Sheet.addStatus[stat.Type]);
        t_StatPoint.Text = $"{FreePoints}";
        notifyCheck();
    }

    /// <summary>Redraws the points and all that follows from them, with what the pending ones would add.</summary>
    public void AbilityRefresh() => ShowPoints(preview: false);

    /// <summary>
    /// Redraws the points as a plus or minus left them. The attack, defence, health and critical damage rows that no
    /// pending point feeds are written without thousands separators until the next full redraw.
    /// </summary>
    public void StatusChange() => ShowPoints(preview: true);

    public void ExpRefresh()
    {
        var levels = LevelSystem.instance;
        t_Level.Text = $"LV.{levels.level}";
        t_Exp.Text = $"경험치 {Blue($"{levels.exp_Percent * 100:f2}%")}";
        ShowClass(KnightClass.Of(levels.level));
    }

    /// <summary>The guild line: the own guild's emblem, name and level, as the last read of it found them.</summary>
    public void GuildRefresh()
    {
        var inGuild = GuildManager.InGuild;
        (emblem.Active, guildIcon.Active) = (inGuild, !inGuild);
        if (!inGuild)
        {
            (t_GuildName.Text, t_GuildLevel.Text) = ("기사단 없음", " ");
            return;
        }
        var guild = MyGuildManager.instance;
        emblem.Show(guild.myGuildSymbol);
        t_GuildName.Text = guild.myGuildName;
        t_GuildLevel.Text = $"기사단 레벨 {guild.my_Level.Text}";
    }

    public void notifyCheck()
    {
        notify.Active = Stat.FreePoints > 0;
        TabbedPages.ShowDot(this, notify.Active);
        mainNotifyCheck();
    }

    public void mainNotifyCheck() =>
        MainButtonController.instance.ShowDot(MainTab.Character, notify.Active || BookManager.instance.notify);

    protected override void OnShow()
    {
        t_Nickname.Text = Keys.Nickname.Value;
        ExpRefresh();
        SubTutorialManager.instance.TutorialCheck(tutorialTypes.스텟);
    }

    void ShowPoints(bool preview)
    {
        DefalutRefresh();
        var power = CombatPowerManager.instance;
        var powerGain =
            use_StatPoint < 1 ? null : Amount(power.GetChangeCombatPower(Sheet.total_Status + use_StatPoint));
        t_CombatPower.Text = WithGain($"전투력 {Blue(Amount(power.combatPower))}", powerGain);
        foreach (var (kind, label) in t_abilitys)
        {
            var gain = AbilityText.Gain(kind, pending);
            label.Text =
                preview && gain is null ? AbilityText.Bare(Sheet, kind) : WithGain(AbilityText.Of(Sheet, kind), gain);
        }
    }

    static string PointsText(int allotted, long pending, long bonus)
    {
        if (pending < 1)
            return WithGain($"{allotted}", bonus < 1 ? null : $"{bonus}");
        return Green(bonus < 1 ? $"{allotted + pending}" : $"{allotted + pending} (+{bonus})");
    }

    static string WithGain(string text, string? gain) => gain is null ? text : $"{text} {Green($"(+{gain})")}";

    static string Green(string text) => $"<color=#22A215>{text}</color>";

    static string Blue(string text) => $"<color=#5792E4>{text}</color>";
}
