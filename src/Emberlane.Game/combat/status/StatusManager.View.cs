/*
 * Builds the status page and holds the controls that the refresh methods write to. View stacks the
 * identity card, the points card and the ability card, and adds the reset popup that a button on
 * the points card opens. The labels are created once as fields and start without current values,
 * so they depend on ExpRefresh, GuildRefresh and AbilityRefresh to fill them.
 */
namespace Emberlane.Game;

public sealed partial class StatusManager
{
    readonly StatusInit reset = new();
    /// <summary>
    /// Follows the stored free points, so it stays lit while points are pending and goes out once
    /// applying has used them up.
    /// </summary>
    readonly Control notify = Kit.RedDot();
    readonly Image classImage = Kit.Icon(size: 184);
    readonly Control classFrame = Kit.Stack().Sized(Metrics.LargeCell, Metrics.LargeCell);
    readonly Tag t_Class = Kit.Tag();
    readonly Label t_Nickname = Kit.Text().Bold().AtSize(Metrics.TitleText).Literally();
    readonly Label t_Level = Kit.Heading();
    readonly Label t_Exp = Kit.Caption().RightText();
    readonly Label t_CombatPower = Kit.Text().Bold().AtSize(Metrics.TitleText);
    readonly Image guildIcon = Kit.Icon("ui/guild", Metrics.Text);
    /// <summary>
    /// Hidden until GuildRefresh finds a guild; from then on it and guildIcon swap places, one
    /// visible at a time.
    /// </summary>
    readonly GuildEmblem emblem = new GuildEmblem(Metrics.Text + Metrics.SmallGap).Hidden();
    readonly Label t_GuildName = Kit.Caption("기사단 없음").Literally();
    readonly Label t_GuildLevel = Kit.Caption();
    readonly Label t_StatPoint = Kit.Title().CenterText();
    /// <summary>
    /// Needs an entry for each stat in Stat.All, because StatRow and DefalutRefresh look labels up
    /// by type and a missing key throws.
    /// </summary>
    readonly Dictionary<Status_Type, Label> t_stats = Stat.All.ToDictionary(
        stat => stat.Type,
        _ => Kit.Text().Bold().AtSize(Metrics.TitleText).CenterText()
    );
    /// <summary>
    /// Built from the same Columns that AbilityColumn lays out, so a kind added there gets its
    /// label here. A kind listed twice would make ToDictionary throw.
    /// </summary>
    readonly Dictionary<item_Ability_Type, Label> t_abilitys = AbilityText
        .Columns.SelectMany(kinds => kinds)
        .ToDictionary(kind => kind, _ => Kit.Small().Bold());

    protected override Node View() => Kit.Column(Identity(), Points().Grow(), Abilities(), reset);

    Column Identity() =>
        Kit.Card(
            Kit.Row(
                    classFrame.Holding(classImage),
                    Kit.Lines(
                            Kit.Row(t_Class, t_Level, t_Exp.Grow()),
                            t_Nickname,
                            t_CombatPower,
                            Kit.Row(guildIcon, emblem, t_GuildName.Grow(), t_GuildLevel).Spaced(Metrics.SmallGap)
                        )
                        .Grow()
                )
                .Spaced(Metrics.Margin)
        );

    Column Points() =>
        Kit.Card(
            Kit.Row(
                Kit.Heading("스텟포인트"),
                Kit.Stack(t_StatPoint.Padded(48, 0), notify).On(Surfaces.Track).Sized(height: Metrics.TouchTarget),
                Kit.Spacer(),
                Kit.SecondaryButton("초기화", reset.Open).Compact().Named("OpenReset"),
                Kit.SecondaryButton("플레이 기록", () => PlayRecordManager.instance.Open())
                    .Compact()
                    .Named("OpenRecords")
            ),
            Kit.Lines(Stat.All.Select(stat => StatRow(stat).Grow())).Grow(),
            Kit.Answers(Cancel, "적용", Apply)
        );

    /// <summary>
    /// The buttons change the pending count and redraw; the stored points stay as they are until
    /// Apply. The row's name is the enum member's own name, so renaming the member changes what the
    /// player reads.
    /// </summary>
    Row StatRow(Stat stat) =>
        Kit.Row(
                Kit.Icon(stat.Icon, Metrics.ButtonHeight),
                Kit.Lines(Kit.Text($"{stat.Type}").Bold(), Kit.Caption(stat.Feeds)).Spaced(0).Grow(4),
                Kit.GlyphButton("ui/minus", () => Stat_Minus(stat.Type)),
                t_stats[stat.Type].Grow(3),
                Kit.GlyphButton("ui/plus", () => Stat_Plus(stat.Type))
            )
            .On(Surfaces.Well)
            .Padded(Metrics.Gap, 0);

    Column Abilities() => Kit.Card(Kit.EvenRow(AbilityText.Columns.Select(AbilityColumn)));

    Column AbilityColumn(IEnumerable<item_Ability_Type> kinds) =>
        Kit.Well(kinds.Select(kind => Kit.Entry(Kit.Small($"{kind}"), t_abilitys[kind]))).Spaced(Metrics.Gap);

    /// <summary>
    /// ExpRefresh calls this with the class for the current level, so picture, frame and title
    /// change together. An emblem path that loads nothing is logged by Load and leaves the picture
    /// null.
    /// </summary>
    void ShowClass(KnightClass knight)
    {
        classImage.Picture = Load<Picture>(knight.Emblem);
        classFrame.Background = Surfaces.Frame(knight.Color);
        t_Class.Show(knight.Title, knight.Color);
    }
}
