/*
 * Reuses six labels in a ring. Show takes the one at count, restarts its fade and moves it below
 * the others, and countCheck steps on, so a seventh message takes over the oldest line even if
 * that is still visible.
 */
namespace Emberlane.Game;

/// <summary>The fading lines that say what a kill brought.</summary>
public sealed class ObtainTextManager : Singleton<ObtainTextManager>
{
    const int LineCount = 6;
    const float SkillBarHeight = 190;

    /// <summary>
    /// Indexed by Item_Rank, so Palette.Grades needs a colour for each rank, in the same order.
    /// </summary>
    static readonly Color[] itemNameColors = [.. Palette.Grades.Select(grade => grade.Lighter(0.4f))];

    readonly Label[] obtainTexts = [.. Enumerable.Range(0, LineCount).Select(_ => Kit.Text().Outlined().Hidden())];
    int count;

    public void ExpObtainText(int exp) => ShowGain("경험치를 얻었습니다", exp, Color.White);

    public void ExpObtainText_Buff(int exp) => ShowGain("경험치 추가 획득", exp, Palette.Bonus);

    public void GoldObtainText(int gold) => ShowGain("골드를 얻었습니다", gold, Color.White);

    public void GoldObtainText_Buff(int gold) => ShowGain("골드 추가 획득", gold, Palette.Bonus);

    public void ItemObtainText(string itemName, Item_Rank rank) =>
        Show($"아이템을 얻었습니다 ({itemName})", itemNameColors[(int)rank]);

    public void AutoDecomText() => Show("자동 분해 되었습니다", Palette.Bonus);

    protected override Node View() =>
        Kit.Column(obtainTexts)
            .Spaced(0)
            .Aligned(Align.Start, Align.End)
            .Margined(new Edges(0, 0, 0, SkillBarHeight - Metrics.Margin))
            .Untouchable();

    void ShowGain(string what, int amount, Color color)
    {
        // A monster that pays nothing gets no line, rather than one with +0.
        if (amount != 0)
            Show($"{what} (+{amount})", color);
    }

    void Show(string text, Color color)
    {
        var line = obtainTexts[count];
        // A fade left from the label's last use would otherwise go on and hide the new text early.
        line.StopTweens();
        (line.Text, line.Color, line.Active) = (text, color, true);
        line.MoveToEnd();
        // Stays for 2 s, fades for 0.5 s, then goes inactive.
        new Sequence(line).Wait(2).Then(line.FadeTo(0, 0.5).OnComplete(() => line.Active = false));
        countCheck();
    }

    void countCheck() => count = (count + 1) % obtainTexts.Length;
}
