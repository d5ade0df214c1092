/*
 * Builds the records popup and, while doing so, fills t_PlayRecords with the label of each listed
 * record. Refresh writes through that dictionary, so a record it writes must have a Line here, or
 * the lookup throws.
 */
namespace Emberlane.Game;

public sealed partial class PlayRecordManager
{
    readonly Dictionary<RecordType, Label> t_PlayRecords = [];

    /// <summary>
    /// The cast holds as long as View returns what Kit.Popup makes.
    /// </summary>
    Popup Popup => (Popup)Node;

    protected override Node View() =>
        Kit.Popup(
            "플레이 기록",
            Group(
                "ui/sword",
                Line("최고 피해량", RecordType.BestDamage),
                Line("아레나 누적 승리", RecordType.ArenaAccrueWin),
                Line("아레나 연승", RecordType.ArenaWinningStreak)
            ),
            Group(
                "goods/Textbook",
                Line("몬스터 도감", RecordType.MonsterBookClear),
                Line("무기 도감", RecordType.WeaponBookClear),
                Line("방어구 도감", RecordType.ArmorBookClear),
                Line("장신구 도감", RecordType.AccessoryBookClear)
            ),
            Group("ui/trophy", Line("업적 점수", RecordType.AchievementClear)),
            Kit.SecondaryButton("새로고침", Refresh)
        );

    static Column Group(string icon, params IEnumerable<Node> lines) =>
        Kit.Well(Kit.Row(Kit.Icon(icon), Kit.Lines(lines).Grow()).Spaced(Metrics.Margin));

    /// <summary>
    /// The assignment yields the label, so the row and the dictionary share one.
    /// </summary>
    Row Line(string name, RecordType record) => Kit.Entry(name, t_PlayRecords[record] = Kit.Text());
}
