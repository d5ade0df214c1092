/*
 * Runs the window in which the player picks a look. Ask dresses the cards and opens it, MarkChoice
 * enlarges the card that matches country_Type, and FadeAway ends in Leave, which closes the window
 * and tells whoever waits in answered.
 */
namespace Emberlane.Game;

public sealed partial class CountryManager
{
    const double FadeSeconds = 0.2;
    const float ChosenScale = 1.05f;
    const float OtherScale = 0.9f;

    readonly Label hint = Kit.Paragraph().Dim();
    readonly LookCard[] buttons;

    /// <summary>
    /// Choices count from 1, so the first card sends 1; MarkChoice adds the same 1 when it
    /// compares.
    /// </summary>
    public CountryManager() =>
        buttons = [.. Looks.Select((code, index) => new LookCard(code, () => ChoiceButton(index + 1)))];

    Popup choice_Panel => (Popup)Node;

    static bool WearsBoughtCostume => CostumeManager.instance.equipCostumeCode != costumeInfo.Default;

    protected override Node View() =>
        Kit.Modal(
                "외형 선택",
                hint,
                Kit.EvenRow(buttons).Padded(0, Metrics.Gap),
                Kit.PrimaryButton("모험 시작", ChoiceOK)
            )
            .Wide();

    void Ask()
    {
        hint.Text = WearsBoughtCostume ? "장착한 코스튬은 그대로 두고 모습만 바뀝니다" : "어떤 모습으로 길을 떠날까요?";
        foreach (var card in buttons)
            card.Dress();
        choice_Panel.Open();
    }

    void MarkChoice()
    {
        foreach (var (index, card) in buttons.Index())
        {
            var chosen = index + 1 == country_Type;
            card.On(chosen ? Surfaces.Chosen : Surfaces.Card).Scale = new(chosen ? ChosenScale : OtherScale);
        }
    }

    void FadeAway() => choice_Panel.Untouchable().FadeTo(0, FadeSeconds).Unscaled().OnComplete(Leave);

    void Leave()
    {
        choice_Panel.Close();
        answered?.Invoke();
        // Cleared so that a callback runs for one answer only; with none set, the call above does
        // nothing.
        answered = null;
    }
}
