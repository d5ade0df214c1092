namespace Emberlane.Game;

/// <summary>Hides the game and keeps the pointer from it while the field is changed.</summary>
public sealed class Cover : Singleton<Cover>
{
    public const double FadeTime = 0.5;

    readonly Label caption = Kit.Title().CenterText();

    Control Sheet => (Control)Node;

    /// <summary>Covers everything at once, also in the middle of a fade.</summary>
    public void Show(string text = "")
    {
        Sheet.StopTweens();
        (caption.Text, Sheet.Alpha, Sheet.Active) = (text, 1, true);
    }

    public void FadeOut() => Sheet.FadeTo(0, FadeTime).OnComplete(() => Sheet.Active = false);

    protected override Node View() =>
        Kit.Canvas(Layer.Cover, Kit.Lines(Kit.Icon("ui/emblem", Metrics.LargeCell).Centered(), caption))
            .On(Surfaces.Bar)
            .Hidden();
}
