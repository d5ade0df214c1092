namespace Emberlane.Game;

/// <summary>Shows over the field where the character hunts, and how far the kill quest has come.</summary>
public sealed class KillQuestBox : Singleton<KillQuestBox>
{
    /// <summary>Leaves the top of the field to the monster's bar.</summary>
    public const float Headroom = 140;

    readonly Label place = Kit.Small().Bold().Accent();
    readonly Label t_QuestCount = Kit.Small();

    public void Show(HuntingGround ground, int stage, int kills)
    {
        place.Text = ground.Title(stage);
        t_QuestCount.Text = $"{kills}마리 / {ground.questClearCondition}마리 처치";
    }

    protected override Node View() =>
        Kit.Lines(place, t_QuestCount)
            .On(Surfaces.Glass)
            .Padded(Metrics.Margin, Metrics.Gap)
            .Margined(new Edges(Top: Headroom))
            .Aligned(Align.Start, Align.Start)
            .Untouchable();
}
