/*
 * Builds the popup for automatic decomposition and mirrors the decom_On settings in it. Taps go to
 * Arrow and RadioButton, which change the settings at once, while Draw copies the settings onto
 * the controls. Closing the popup and its confirm button both run Apply, which stores them.
 */
namespace Emberlane.Game;

public sealed partial class AutoDecomManager
{
    readonly List<(Label onText, Toggle[] Checks)> rows = [];

    Popup Popup => (Popup)Node;

    protected override Node View() =>
        Kit.Popup(
            "자동 분해",
            Apply,
            Kit.Paragraph("분해를 켠 등급에서 체크한 종류의 장비는\n사냥 중 얻는 즉시 세공석이나 골드로 바뀝니다")
                .Dim(),
            Kit.Column([.. Enum.GetValues<Item_Rank>().Take(Grades).Select(GradeRow)]),
            Kit.PrimaryButton("적용", Apply)
        );

    Control GradeRow(Item_Rank rank)
    {
        var arrow = Kit.SecondaryButton("분해", () => Arrow(rank)).Compact().Sized(220, Metrics.TouchTarget);
        Toggle[] checks =
        [
            .. Enum.GetValues<Item_Type>()
                .Select(type => Kit.Checkbox($"{type}", on => RadioButton(rank, type, on), $"{rank}{type}")),
        ];
        // Each call appends, so the rows must be built once and in grade order: Draw pairs them
        // with decom_On by position alone.
        rows.Add((arrow.Label.Outlined(), checks));
        return Kit.Well(
            Kit.Row(Kit.Tag($"{rank}", Palette.Grades[(int)rank]), Kit.Spacer(), arrow),
            Kit.EvenRow(checks)
        );
    }

    void Draw()
    {
        foreach (var ((onText, checks), row) in rows.Zip(decom_On))
        {
            onText.Text = row.decom_On ? "분해 <color=#1FCB18>ON</color>" : "분해 <color=#FF0000>OFF</color>";
            foreach (var (check, on) in checks.Zip(row.type_On))
                check.SetSilently(on);
        }
    }
}
